namespace Strelvora.Content;

static class ServiceHub
{
    public static void AddTo(SceneDraft scene)
    {
        scene.Add("Services").Add<InterstitialLoad>();
        scene.Controller.Owner.Add<CountdownStatic>();
    }
}
