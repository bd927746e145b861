/*
 * Builds a button and ties it to the elements it affects. BuildInert makes the base and the cap,
 * and Build makes the cap sink and hooks up the lights. Connect must wait until the named targets
 * exist, which the playfield ensures by running connections after it has built every element.
 * There each reaction gets a wire, lit as the push starts, and an action that runs on Pushed.
 */
namespace Glyphfall.Content;

/// <summary>A cap on a base. Once a letter has pushed it in, it sets off its reactions.</summary>
public sealed class ButtonElement(Fields fields) : Element(fields)
{
    /// <summary>Brisk enough that a letter which rides the cap down never counts as at rest.</summary>
    public const float PushSeconds = 0.25f;

    private const float Travel = 0.22f;

    private readonly Bar _bar = Bar.Read(fields, usualLength: 1.4f, shortest: 0.6f);
    private readonly List<Reaction> _reactions = ReadReactions(fields);

    public override void Check(IReadOnlyList<Element> elements)
    {
        base.Check(elements);
        _reactions.ForEach(reaction => reaction.Check(elements));
    }

    public override SceneObject Build(Playfield playfield)
    {
        var built = BuildInert(playfield);
        // The cap sits on a child object, and the moving part must join it there so that the base
        // stays put.
        var picture = built.FindAll<ButtonCap>()[0];
        var button = picture.SceneObject.Add(new ButtonPlatform(picture.Transform)
        {
            PushDuration = PushSeconds,
            PushOffset = new Vector2(0, -Travel).Rotated(_bar.Angle),
        });
        picture.SceneObject.Add(new GivesWay());
        button.PushStarted += picture.Pressed.Mark;
        button.PushStarted += built.Get<ButtonBase>().Pressed.Mark;
        return built;
    }

    public override SceneObject BuildInert(Playfield playfield)
    {
        // Leaves 0.2 of the base free at each end; the shortest bar, 0.6, still gives a cap of
        // 0.2. The cap rests 0.26 above the base and sinks by 0.22, so 0.04 still stands out.
        var cap = _bar with { Length = _bar.Length - 0.4f };
        return _bar.Place(new SceneObject("Button")
        {
            new StrokeCollider([_bar.Stroke()]),
            new ButtonBase(_bar) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow },
            new SceneObject("Cap")
            {
                new StrokeCollider([cap.Stroke()]),
                new ButtonCap(cap) { DrawOrder = Depth.Platforms },
            }.At(0, Travel + 0.04f),
        });
    }

    public override void Connect(SceneObject own, Playfield playfield)
    {
        // Relies on Build having added the ButtonPlatform; an inert button has none and goes
        // through ConnectInert instead.
        var button = own.FindAll<ButtonPlatform>()[0];
        foreach (var reaction in _reactions)
        {
            // The lookup throws if no element has that name.
            var target = playfield[reaction.TargetName];
            var wire = new Wire(_bar, reaction.Socket(target, _bar.Center)) { DrawOrder = Depth.Platforms + 1 };
            playfield.Environment.Add(new SceneObject("Wire") { wire });
            button.PushStarted += wire.Pressed.Mark;
            button.Pushed += reaction.Prepare(target);
        }
    }

    /// <summary>
    /// Prepare is called for what it adds at once, such as the ghost of a platform that is to move.
    /// The action it returns is dropped, so nothing sets it off.
    /// </summary>
    public override void ConnectInert(SceneObject own, Playfield playfield) =>
        _reactions.ForEach(reaction => reaction.Prepare(playfield[reaction.TargetName]));

    private static List<Reaction> ReadReactions(Fields fields)
    {
        List<Reaction> reactions =
        [
            .. ItemsOf("opens").Select(name => new OpenReaction(name)),
            .. ItemsOf("shows").Select(name => new ShowReaction(name)),
            .. ItemsOf("moves").Select(move => move.Group(parts => new MoveReaction(parts))),
        ];
        // A button needs at least one reaction. Absent fields count as empty lists, so one of the
        // three is enough.
        return reactions.Count > 0
            ? reactions
            : throw new SubLevelFileException(
                fields.Place, "expected something that it \"opens\", \"shows\" or \"moves\".");

        List<Field> ItemsOf(string name) => fields.Optional(name)?.Items() ?? [];
    }
}
