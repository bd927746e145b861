namespace Glyphfall.Content;

/// <summary>The elements of one copy of a sublevel, while it is being built.</summary>
public sealed class Playfield
{
    private readonly Dictionary<string, SceneObject> _named = [];

    public Playfield(IReadOnlyList<Element> elements, string? inertKind)
    {
        Elements = elements;
        var connections = new List<Action>();
        foreach (var element in elements)
        {
            var isInert = element.Kind == inertKind;
            var built = isInert ? element.BuildInert(this) : element.Build(this);
            (element.IsTarget ? Targets : Environment).Add(built);

            if (element.Name is not null)
            {
                _named[element.Name] = built;
            }

            connections.Add(isInert ? () => element.ConnectInert(built, this) : () => element.Connect(built, this));
        }

        connections.ForEach(connect => connect());
    }

    public IReadOnlyList<Element> Elements { get; }

    /// <summary>Holds what must be touched.</summary>
    public SceneObject Targets { get; } = new("Targets");

    /// <summary>Holds everything else.</summary>
    public SceneObject Environment { get; } = new("Environment") { new PlatformMaterialChanger() };

    /// <summary>Letters that elements bring with them. They are in play like those of the row.</summary>
    public List<GameLetter> Letters { get; } = [];

    /// <summary>The object of a named element, for <see cref="Element.Connect"/>.</summary>
    public SceneObject this[string name] => _named[name];
}
