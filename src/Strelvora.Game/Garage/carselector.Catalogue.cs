namespace Strelvora.Game;

public sealed partial class carselector
{
    /// <summary>One car of the catalogue.</summary>
    public sealed record MenuCars
    {
        /// <summary>The name of the car's template under <see cref="TemplateFolder"/>.</summary>
        public required string gameCarResourcesName { get; init; }

        /// <summary>The resource path of the car's picture.</summary>
        public string carImageResourcesName { get; init; } = "";

        /// <summary>In points, before the remote price factor.</summary>
        public int cost { get; init; }

        public CustomUnblockSettings customUnlockSettings { get; init; } = new();
        public Color color { get; init; } = Color.White;
        public Color rimsColor { get; init; } = Color.White;
        public float rimsSpecColor { get; init; } = 0.7f;

        /// <summary>Names the car in everything that is stored. Ids run from 0 without gaps, in any order.</summary>
        public required int carID { get; init; }

        /// <summary>The term of the model's name.</summary>
        public string TitleTerm() => $"car_{gameCarResourcesName}";

        public SceneObject LoadTemplate() => Resources.Template(TemplateFolder + gameCarResourcesName);

        public Texture LoadPicture() => Resources.Load<Texture>(carImageResourcesName);
    }

    /// <summary>How a car is unlocked.</summary>
    public sealed record CustomUnblockSettings
    {
        public enum UnlockType { Coins, CoinsOrAds, AdsOnly, PrefsValue }

        public UnlockType unlockType { get; init; }

        /// <summary>Rewarded views needed, before the remote factor.</summary>
        public int adsCount { get; init; }

        public string prefsName { get; init; } = "";
        public int minPrefsValue { get; init; }

        /// <summary>Shown until the preference reaches its threshold.</summary>
        public string instructionsLocTerm { get; init; } = "";
    }
}
