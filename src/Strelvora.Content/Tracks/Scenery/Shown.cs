namespace Strelvora.Content;

/// <summary>The meshes of a <see cref="Site"/> that a shape goes into.</summary>
[Flags]
public enum Shown
{
    Near = 1,
    Middle = 2,
    Far = 4,

    /// <summary>Casts a shadow while the site is near. Nothing else does.</summary>
    Shadow = 8,

    /// <summary>At every distance, while the street lamps are on.</summary>
    Night = 16,

    Close = Near | Middle,
    Distant = Middle | Far,
    Always = Near | Middle | Far,

    /// <summary>For what is large and plain enough to be its own shadow.</summary>
    Bulky = Always | Shadow,
}
