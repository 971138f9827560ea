namespace Strelvora.Game;

public sealed partial class MissionController
{
    public enum MissionTarget { CheckPoints, Distance, Overtakes, FinishTrigger, Drift }

    public sealed record Mission
    {
        /// <summary>The course: a template with a <see cref="MissionItem"/>. Empty for none.</summary>
        public string missionResourcesPath { get; init; } = "";

        public required string trackResourcesPath { get; init; }
        public string[] additionalResourcesPath { get; init; } = [];

        /// <summary>The window that the list opens; with none, the mission is loaded at once.</summary>
        public string menuInstructionsWindowResourcesPath { get; init; } = "";

        /// <summary>When not empty, the window opens again in the drive. Closing it there is what starts the countdown.</summary>
        public string gameInstructionsWindowResourcesPath { get; init; } = "";

        public LevelParameters levelParameters { get; init; } = new();
        public required CarParameters carParameters { get; init; }
        public GoalConditions goalConditions { get; init; } = new();
        public UI ui { get; init; } = new();
        public int reward { get; init; } = 300;
    }

    public sealed record UI
    {
        public Texture? trackImage { get; init; }
        public string missionText { get; init; } = "";
        public string missionTextLocalizationTerm { get; init; } = "";
        public string missionNameLocalizationTerm { get; init; } = "";

        /// <summary>A parking task, for which the car pulls away gently.</summary>
        public bool parkingGoal { get; init; }
    }

    public sealed record LevelParameters
    {
        public GameController.gameTimeType dayTime { get; init; } = GameController.gameTimeType.RandomDay;
        public tracks.Ambient ambient { get; init; } = tracks.Ambient.Clear;
        public tracks.Weather weather { get; init; } = tracks.Weather.Dry;
        public int trafficVolume { get; init; } = 7;
    }

    public sealed record CarParameters
    {
        public required string carResourcesFileName { get; init; }
        public Color carColor { get; init; } = Color.White;
        public float carColorGlossiness { get; init; } = 0.75f;
        public int wheelsId { get; init; }
        public EngineType? customEngine { get; init; }
        public bool sportExhaust { get; init; }
        public GameController.PhysicsMode physics { get; init; }
        public GameController.BehaviorMode behavior { get; init; }
        public GameController.ABS abs { get; init; }
        public GameController.ESP esp { get; init; }
        public GameController.TCS tcs { get; init; }
        public GameController.Automatic automatic { get; init; }
        public GameController.WheelDrive wheelDrive { get; init; }
        public GameController.ControlMode controlMode { get; init; }
        public GameController.PedalsMode pedalsMode { get; init; }
    }

    public sealed record GoalConditions
    {
        public bool timeLimit { get; init; }

        /// <summary>In seconds. With cups it is the time for gold, and the clock starts at that for bronze.</summary>
        public float timeValue { get; init; }

        public bool withCups { get; init; }
        public bool lifelimit { get; init; }
        public int lifeCount { get; init; }
        public MissionTarget missionGoal { get; init; } = MissionTarget.FinishTrigger;
        public int distanceTargetValue { get; init; }
        public int overtakesTargetValue { get; init; }

        /// <summary>Above 0, a goal of its own or a condition of any other.</summary>
        public int driftTargetValue { get; init; }

        public bool overrideLapsConditions { get; init; }
        public int laps { get; init; }
        public bool oneByOne { get; init; }

        public bool HasCups => timeLimit && withCups;
        public float StartingTime => withCups ? MissionCups.GetTargetTimeByCup(timeValue, Cup.Bronze) : timeValue;
    }
}
