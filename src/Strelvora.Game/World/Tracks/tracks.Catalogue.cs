using System.Text.Json.Serialization;

namespace Strelvora.Game;

public sealed partial class tracks
{
    public enum Ambient { Random, Clear, Cloudy, None }

    public enum Weather { None, Dry, Rain, Snow, DryOrRain }

    /// <summary>A place in one weather or layout.</summary>
    public record TrackVersion
    {
        public string name { get; init; } = "";

        /// <summary>The track's template. When empty, the track is <see cref="trackGO"/>.</summary>
        public string resourcesPath { get; init; } = "";

        /// <summary>Like the other scene objects here, set by the scene's builder and not by the catalogue file.</summary>
        [JsonIgnore] public SceneObject? trackGO { get; init; }
        public Ambient ambient { get; init; }
        public Weather weather { get; init; }

        /// <summary>The resource path of the picture on the track card; empty for none.</summary>
        public string blankUITrackRawImageTexture { get; init; } = "";

        public string blankUIName { get; init; } = "";

        /// <summary>Wins over <see cref="blankUIName"/> when not empty.</summary>
        public string blankUILocalizedNameTerm { get; init; } = "";

        public string buttonName { get; init; } = "";

        /// <summary>Wins over <see cref="buttonName"/> when not empty.</summary>
        public string buttonLocalizedName { get; init; } = "";

        /// <summary>The resource path of the picture on the version button; empty for none.</summary>
        public string buttonRawImageTexture { get; init; } = "";
    }

    /// <summary>An entry of the catalogue, which is its own version 0.</summary>
    public sealed record Tracks : TrackVersion
    {
        public bool customizationPossibility { get; init; }
        public bool trafficSettings { get; init; }
        public bool trafficChangeLaneProbability { get; init; }

        /// <summary>A card of the entry's own, in place of the common one.</summary>
        [JsonIgnore] public SceneObject? trackUI { get; init; }

        /// <summary>Shown, and hidden, when the entry is selected.</summary>
        [JsonIgnore] public SceneObject[] active { get; init; } = [];
        [JsonIgnore] public SceneObject[] deactive { get; init; } = [];

        public TrackVersion[] versions { get; init; } = [];
    }
}
