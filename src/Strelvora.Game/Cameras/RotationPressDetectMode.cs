namespace Strelvora.Game;

/// <summary>Where a drag must begin to turn a camera.</summary>
public enum RotationPressDetectMode { Screen, LeftScreenSide, RightScreenSide }
