/*
 * Selects the axle whose stored wheel settings an AxleFitment addresses.
 */
namespace Strelvora.Game;

public enum AxleSide { Front, Rear }
