namespace Strelvora.Content;

/// <summary>How finely a body is built: the three levels of a traffic car, and the player's.</summary>
enum Detail { Far, Middle, Near, Player }
