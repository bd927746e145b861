/*
 * Splits the spikes into a still part and a working part. BuildInert makes the picture and two
 * colliders, of which only the spikes' lies on the destroying layer. Build adds the counter and
 * the platform logic, whose LetterDestroyed event marks the picture's moments.
 */
namespace Glyphfall.Content;

/// <summary>Spikes that destroy a number of letters, on a harmless base that counts them down.</summary>
public sealed class DestroyerElement(Fields fields) : Element(fields)
{
    private static readonly TextStyle Digits = TextStyles.Badge with { Size = 40, Color = Color.White };

    private readonly Bar _bar = Bar.Read(fields, usualLength: 2, shortest: 0.4f);
    private readonly int _count = fields.Optional("count")?.WholeNumber(1, 20) ?? 1;

    public override SceneObject Build(Playfield playfield)
    {
        var built = BuildInert(playfield);
        var picture = built.Get<DestroyerPicture>();
        var digits = new TextRenderer("", Digits) { DrawOrder = Depth.Elements };
        var view = new LetterDestroyablePlatformView(digits);
        var counter = built.Add(new SceneObject("Counter") { digits, view }).At(picture.Base.Center);
        // Takes the bar's turn off again, so the number stands upright: on a bar at 30 degrees the
        // counter is turned by -30.
        counter.Rotated(-_bar.Angle);
        var destroyer = built.Add(new LetterDestroyablePlatform(view)
        {
            MaxCollisionCount = _count,
            AnimationDuration = 0.25f,
            ScaleFactor = 1.5f,
        });

        destroyer.LetterDestroyed += () =>
        {
            picture.Bitten.Mark();
            // Jumps to 1.7 times the size and shrinks back, so that each letter destroyed gives a
            // fresh pulse.
            counter.Scaled(1.7f).Transform.TweenScale(1, 0.3f);
            if (destroyer.CurrentAvailableCollisionCount.Value == 0)
            {
                picture.Spent.Mark();
                // The glide to the middle of base and lid takes 0.25 seconds, as long as the lid
                // takes to rise in DestroyerPicture.
                counter.Transform.TweenLocalPosition(picture.Base.Union(picture.Spikes).Center, 0.25f);
            }
        };
        return built;
    }

    public override SceneObject BuildInert(Playfield playfield)
    {
        var picture = new DestroyerPicture(_bar) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow };
        return _bar.Place(new SceneObject("Destroyer")
        {
            picture,
            new BoxCollider(picture.Base.Size) { Center = picture.Base.Center },
            new BoxCollider(picture.Spikes.Size) { Layer = LetterDestroyablePlatform.DestroyingLayer },
        });
    }
}
