namespace Glyphfall.Content;

/// <summary>Turns a sublevel file into scene objects.</summary>
public static class SubLevelTemplate
{
    /// <summary>A letter beyond these bounds is lost. They leave room above for a shot to come down again.</summary>
    private static readonly Bounds Playable = new(new Vector2(-8.5f, -10.6f), new Vector2(8.5f, 18));

    public static SceneObject Build(SubLevelFile file)
    {
        var plan = file.Plan;
        var world = new PhysicsWorld();
        var playfield = new Playfield(plan.Elements, file.InertKind);
        var mechanics = new SceneObject("Mechanics");
        var row = TypingRow.Build(plan.Row, plan.HasTyping);
        var typingLogic = row.Get<TypingLogic>();

        var root = new SceneObject(file.Name)
        {
            world,
            new SubLevel(world, typingLogic, playfield.Targets, mechanics, playfield.Environment)
            {
                MechanicTypes = plan.Mechanics,
                AdditionalGameLetters = playfield.Letters,
            },
            new GameSubLevelInstaller(typingLogic),
            new WorkZoneGuide { ZoneCenter = StageAreas.Playfield.Center, ZoneSize = StageAreas.Playfield.Size },
            Materials.Background(),
            playfield.Environment,
            playfield.Targets,
            Floors(),
            mechanics,
            row,
        };

        if (plan.Drawing is { } drawing)
        {
            root.Add(new MechanicsOverride(Mechanics.Settings(drawing, isSolid: file.InertKind != DrawingPlan.Kind)));
            root.Add(Mechanics.Zone(drawing.Zone));
        }

        return root;
    }

    /// <summary>One on every side, since gravity can point anywhere.</summary>
    private static IEnumerable<SceneObject> Floors()
    {
        foreach (var side in new[] { -Vector2.UnitY, Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX })
        {
            var size = Playable.Size * (new Vector2(3) - (2 * Vector2.Abs(side)));
            var trigger = new BoxCollider(size) { IsTrigger = true };
            yield return new SceneObject("Floor") { trigger, new FloorTrigger(trigger) }
                .At(Playable.Center + (side * Playable.Size));
        }
    }

    /// <summary>Gives one sublevel mechanics of its own, and so its own draw zone and ink.</summary>
    private sealed class MechanicsOverride(GameMechanicsSettings settings) : Component, IInstaller
    {
        public void InstallBindings(Container container) => container.BindInstance(settings);
    }
}
