/*
 * Selects how an atmosphere's fog thickens.
 */
namespace Strelvora.Engine;

/// <summary>
/// None must stay first: an unset Fog defaults to zero.
/// </summary>
public enum FogMode { None, Linear, Exponential, ExponentialSquared }
