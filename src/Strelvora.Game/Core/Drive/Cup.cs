namespace Strelvora.Game;

public enum Cup
{
    /// <summary>There are no cups to be won.</summary>
    None,
    Bronze,
    Silver,
    Gold,

    /// <summary>The time ran out.</summary>
    Missed,
}
