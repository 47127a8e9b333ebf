namespace Core;

/// <summary>The publisher that an edition of the game is built for.</summary>
public enum PublisherType
{
    None = 0,
    Corvane = 3,
    Pelmora = 4,
}
