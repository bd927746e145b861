/*
 * Tests the letters' stroke shapes as physical bodies, in a bare physics world without the game
 * around it. Drop and AddPlatform put letters and ground into the shared _world, _host.Advance
 * lets them move, and then positions or rotations are judged. Letters start at y = 0 with the
 * ground below them, so nothing has landed until time is advanced.
 */
using Glyphfall.Content;

namespace Glyphfall.Tests.Content;

public sealed class AlphabetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _world =
        Scenes.Add(new SceneObject("World") { new PhysicsWorld { IsStepping = true } });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_letter_fits_its_points_with_room_to_spare() => Assert.All("ABCDEFGHIJKLMNOPQRSTUVWXYZ", letter =>
    {
        var glyph = Alphabet.Of(letter);
        var room = new Vector2((glyph.Points * Alphabet.PointSpacing) - 0.05f, Alphabet.Height + 0.01f);
        var bounds = Drop(letter).SceneObject.Get<Collider>().Bounds;

        Assert.Equal(letter, glyph.Character);
        // Joining the bounds to the room leaves the room unchanged only if they lie wholly inside
        // it.
        Assert.Equal(Bounds.Around(Vector2.Zero, room), Bounds.Around(Vector2.Zero, room).Union(bounds));
    });

    [Theory]
    [InlineData("AEHKLMNRWXZ", true)]
    [InlineData("FP", false)]
    public void On_level_ground_some_letters_stand_and_others_topple(string letters, bool stands)
    {
        AddPlatform(new(-30, -1), new(30, -1));
        var bodies = letters.Select((letter, index) => Drop(letter, x: (4 * index) - 20)).ToList();

        _host.Advance(3);

        Assert.All(bodies, body => Assert.Equal(stands, Math.Abs(body.Transform.Rotation) < 10));
    }

    [Theory]
    [InlineData('O', true)]
    [InlineData('Q', false)]
    [InlineData('C', false)]
    [InlineData('H', false)]
    public void Only_the_O_rolls_all_the_way_down_a_gentle_slope(char letter, bool arrives)
    {
        // Falls 1.5 over a length of 14, a slope of about 6 degrees.
        AddPlatform(new(-2, -0.7f), new(12, -2.2f));
        var body = Drop(letter);

        _host.Advance(6);

        Assert.Equal(arrives, body.Position.X > 8);
    }

    [Theory]
    [InlineData(0.5f, "I")]
    [InlineData(1.3f, "ABCDEFGHIJKLNOPQRSTUVXYZ")]
    public void A_slot_lets_through_the_letters_that_are_narrower(float width, string expected)
    {
        var bodies = Alphabet.All.Select((glyph, index) =>
        {
            // A stroke 0.3 thick reaches 0.15 past its end point. For a slot of 1.3 the platforms
            // therefore end 0.8 from the middle on either side.
            var (x, edge) = (5 * index, (width / 2) + 0.15f);
            AddPlatform(new(x - 2, -1), new(x - edge, -1));
            AddPlatform(new(x + edge, -1), new(x + 2, -1));
            return (glyph.Character, Body: Drop(glyph.Character, x));
        }).ToList();

        _host.Advance(3);

        var fallen = bodies.Where(fall => fall.Body.Position.Y < -3).Select(fall => fall.Character);
        // The letters come in the order of Alphabet.All, and the match is exact: one that falls
        // without being listed fails as well.
        Assert.Equal(expected, string.Concat(fallen));
    }

    private Body Drop(char letter, float x = 0) =>
        _world.Add(new SceneObject("Letter") { new Body(), new StrokeCollider(Alphabet.Of(letter).Strokes) }.At(x, 0))
            .Get<Body>();

    private void AddPlatform(Vector2 from, Vector2 to) =>
        _world.Add(new SceneObject("Platform") { new StrokeCollider([new PathStroke([from, to], 0.3f)]) });
}
