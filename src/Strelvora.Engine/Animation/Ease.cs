/*
 * Names the curves that Tween.Eased applies to a tween's progress.
 */
namespace Strelvora.Engine;

public enum Ease { Linear, InOutSine, OutCubic }
