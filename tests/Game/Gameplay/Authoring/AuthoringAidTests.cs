/*
 * Checks helpers for building levels and letters: the measuring of symbols, settings given to a
 * sublevel by hand, and the guide marks of the authoring view. The first test builds a letter in a
 * bare host, and the other two run whole levels through a Player.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

/// <summary>What serves the authors of templates, and plays no part in a game.</summary>
public sealed class AuthoringAidTests
{
    [Fact]
    public void A_letter_is_as_large_as_its_widest_and_its_tallest_part_and_a_space_has_only_a_width()
    {
        using var host = new HeadlessHost();
        var letter = new GameLetter([]);
        var root = Scenes.Add(new SceneObject("Letter") { new PhysicsWorld(), letter, new LetterInitHelper() });
        Assert.Equal(Vector2.Zero, letter.GetSymbolSize());

        // The parts measure 1 by 3 and 2 by 1 and stand 4 apart. The size takes the largest width
        // and the largest height, (2, 3), and ignores the gap between them.
        letter.SetElementsArray([Part(new Vector2(1, 3), x: -2), Part(new Vector2(2, 1), x: 2)]);
        letter.OnTyped();

        Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), letter.GetSymbolSize()), tolerance: 0.05f);
        Assert.All(root.FindAll<Body>(), body => Assert.Equal(BodyType.Kinematic, body.Type));
        Assert.Equal(Vector2.UnitX, new SpaceSymbol().GetSymbolSize());

        GameLetterElement Part(Vector2 size, float x)
        {
            var collider = new BoxCollider(size);
            var part = new GameLetterElement(body: null!, collider, new MeshRenderer());
            root.Add(new SceneObject("Part") { new Body(), collider, part }.At(x, 0));
            // The element is constructed without a body, so InitBody waits until the part shares a
            // scene object with one.
            part.InitBody();
            return part;
        }
    }

    [Fact]
    public void A_sublevel_plays_by_the_settings_that_it_was_given_before_it_began()
    {
        using var player = Player.On(Fixtures.Open, Fixtures.Open);
        player.Type("I");
        player.Tap(KeyCode.Return);
        // The next sublevel has to exist but not yet have begun, since settings given to it must
        // come before AwaitReady.
        player.Host.AdvanceUntil(() => Scenes.FindAll<SubLevel>().Count == 2);
        var incoming = Scenes.FindAll<SubLevel>()[1];

        incoming.SetupSettings([LevelMechanicType.Typing, LevelMechanicType.Typing]);
        incoming.SceneObject.FindAll<TypingLogic>()[0].SetupSettings(3, savedTypingInterval: 0, [new(0, KeyCode.O)]);
        player.AwaitReady();
        player.Type("II");
        Assert.Equal("OI", player.Row);

        // Typing was listed twice, so one round of it is still ahead after this Return.
        player.Tap(KeyCode.Return);
        Assert.True(incoming.IsMechanicAhead(LevelMechanicType.Typing));
    }

    [Fact]
    public void The_authoring_view_marks_what_a_player_does_not_see()
    {
        using var player = Player.On(Fixtures.With(
            """
            { "kind": "target", "at": [4, 7] },
            { "kind": "cannon", "at": [-4, 0], "aim": 0 },
            { "kind": "curve", "around": [[2, -3], [4, -3], [3, -1]] }
            """,
            """ "mechanics": ["LineDraw", "Typing"], "drawing": { "zone": [[-5, 2], [5, 5]], "ink": 20 }, """,
            start: "O"));
        // Each point lies on one kind of guide: (0, 4) is inside the draw zone, (1, 0) is to the
        // right of the cannon on its line of fire, and (2, -3) is a corner of the curve.
        var places = new Dictionary<string, Vector2>
        {
            ["letter"] = new(-2.7f, 6.3f),
            ["typing point"] = new(0, 6.3f - TypingRow.Layout.LineDownOffset),
            ["draw zone"] = new(0, 4),
            ["line of fire"] = new(1, 0),
            ["curve"] = new(2, -3),
            ["work zone"] = new(0, StageAreas.Playfield.Min.Y),
        };

        var (plain, guided) = (Picture.Of(player.Host.Run), Picture.Of(player.Host.Run, showsGuides: true));

        // Comparing names rather than a count makes a failure tell which guide is missing. The
        // point checked next lies on none of them and must look the same in both pictures.
        Assert.Equal(places.Keys, places.Keys.Where(name => IsMarked(places[name])));
        Assert.False(IsMarked(new Vector2(0, -2)));

        bool IsMarked(Vector2 place) =>
            plain.ColorAt(place * Camera.StageUnitsPerUnit) != guided.ColorAt(place * Camera.StageUnitsPerUnit);
    }
}
