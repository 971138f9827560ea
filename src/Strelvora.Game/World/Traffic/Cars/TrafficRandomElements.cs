namespace Strelvora.Game;

/// <summary>Shows one variant, chosen at random, of each group of a traffic car's optional parts.</summary>
public sealed class TrafficRandomElements : Component
{
    public RandomElements[] randomEmelents = [];

    protected override void OnEnable()
    {
        foreach (RandomElements group in randomEmelents)
        {
            if (group.element.Length == 0) continue;
            GameController.ChangeActiveStateOfObjects(group.element, false);
            Rng.Shared.Pick(group.element).Active = true;
        }
    }

    public sealed class RandomElements
    {
        public SceneObject[] element = [];
    }
}
