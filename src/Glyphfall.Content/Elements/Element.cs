namespace Glyphfall.Content;

/// <summary>
/// One entry of a sublevel file's elements. A kind reads its fields as it is constructed and never changes after that,
/// since every copy of the sublevel, in every run, is built from the same element.
/// </summary>
public abstract class Element(Fields fields)
{
    public string Kind { get; } = fields["kind"].Text();

    /// <summary>By which other elements refer to this one.</summary>
    public string? Name { get; } = fields.Optional("name")?.Text();

    /// <summary>The sublevel is won when every such element has been touched.</summary>
    public virtual bool IsTarget => false;

    /// <summary>How errors name this element.</summary>
    protected string Place { get; } = fields.Place;

    /// <summary>Refuses what only the other elements can show to be wrong.</summary>
    public virtual void Check(IReadOnlyList<Element> elements)
    {
        if (Name is not null && elements.First(other => other.Name == Name) != this)
        {
            throw new SubLevelFileException(Place, $"expected a name of its own, but \"{Name}\" is taken.");
        }
    }

    /// <summary>Makes the element's object, placed in the sublevel's coordinates.</summary>
    public abstract SceneObject Build(Playfield playfield);

    /// <summary>Makes what is left of the element when it has no effect: by default, nothing.</summary>
    public virtual SceneObject BuildInert(Playfield playfield) => new(Kind);

    /// <summary>Ties the object that <see cref="Build"/> made to those of others, once all of them exist.</summary>
    public virtual void Connect(SceneObject own, Playfield playfield)
    {
    }

    /// <summary>Takes the place of <see cref="Connect"/> for the object that <see cref="BuildInert"/> made.</summary>
    public virtual void ConnectInert(SceneObject own, Playfield playfield)
    {
    }
}
