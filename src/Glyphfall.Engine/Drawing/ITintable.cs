namespace Glyphfall.Engine;

/// <summary>Something drawn in a colour that can change.</summary>
public interface ITintable : IDestroyable
{
    Color Color { get; set; }
}
