namespace Strelvora.Engine;

/// <summary>Something with a natural size, which its rectangle can follow.</summary>
interface IUiContent
{
    float WantedWidth();

    float WantedHeight(float width);
}
