namespace Strelvora.Content;

/// <summary>What stands out from the street front of a building.</summary>
public enum Relief
{
    None,
    Cornices,
    Balconies,
    Piers,
}
