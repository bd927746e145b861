/*
 * Builds the bar, its clock and its countdown in BuildInert, and adds the timer in Build. The
 * timer's events mark the picture's moments, and the countdown reads Started too. The picture lies
 * outside the solid child that carries the timer, so the two can end separately.
 */
namespace Glyphfall.Content;

/// <summary>A bar with a clock, which crumbles some seconds after a letter first touches it.</summary>
public sealed class TimedElement(Fields fields) : Element(fields)
{
    private readonly Bar _bar = Bar.Read(fields, usualLength: 2, shortest: 0.8f);
    private readonly float _seconds = fields.Optional("seconds")?.Number(0.1f, 6) ?? 1;
    private readonly bool _sags = fields.Optional("sags")?.Flag() ?? true;

    public override SceneObject Build(Playfield playfield)
    {
        var built = BuildInert(playfield);
        var picture = built.Get<TimedPicture>();
        // Relies on "Solid" being the first child that BuildInert adds; another child before it
        // would get the timer instead.
        var solid = built.Children[0];
        var timer = solid.Add(new TimerPlatform { TimerToDisable = _seconds });

        timer.TimerStarted += picture.Started.Mark;
        timer.Vanished += picture.Vanished.Mark;
        if (_sags)
        {
            solid.Add(new GivesWay());
            // Moves the whole object, picture included, at GivesWay.Speed: with 1 second on the
            // timer it sinks 0.12 units along gravity.
            timer.TimerStarted += () => Sag(built.Transform);
        }

        return built;
    }

    public override SceneObject BuildInert(Playfield playfield)
    {
        var picture = new TimedPicture(_bar, _seconds) { DrawOrder = Depth.Elements, Shadow = Depth.Shadow };
        return _bar.Place(new SceneObject("Timed platform")
        {
            picture,
            new SceneObject("Solid")
            {
                new StrokeCollider([_bar.Stroke(), new PathStroke([TimedPicture.ClockCenter], TimedPicture.ClockSize)]),
                new Countdown(_bar, _seconds, picture.Started) { DrawOrder = Depth.Elements },
            },
        });
    }

    /// <summary>Keeps a letter that lies here and waits from counting as at rest.</summary>
    private void Sag(Transform platform) => platform
        .TweenLocalPosition(_bar.Center + (Physics.Gravity.Direction() * GivesWay.Speed * _seconds), _seconds)
        .Eased(Ease.Linear);
}
