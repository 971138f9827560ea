/*
 * Steers at 1 while pressed; letting go gives -1 if the opposite button is held, otherwise 0.
 */
namespace Strelvora.Game;

public sealed class TurnRight() : TurnButton(1);
