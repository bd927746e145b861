namespace Glyphfall.Authoring;

/// <summary>A picture of a sublevel as the game shows it, with what an author wants to see drawn in.</summary>
public sealed class Preview(SubLevelFile file, Answer? answer)
{
    /// <summary>Enough for the loading screen to go and every letter to pop in.</summary>
    private const float SettlingTime = 0.6f;

    public bool ShowsGuides { get; init; }

    public Flight? Flight { get; init; }

    /// <param name="secondsIntoPlay">None shows the answer just before it is dropped.</param>
    public Picture Take(float? secondsIntoPlay = null)
    {
        using var player = Player.On(file);
        if (Flight is not null)
        {
            Scenes.Add(Flight.ToSceneObject());
        }

        if (answer is not null && secondsIntoPlay is { } seconds)
        {
            return TakeInPlay(player, answer, seconds);
        }

        if (answer is not null)
        {
            player.Enter(answer);
        }

        player.Host.Advance(secondsIntoPlay ?? SettlingTime);
        return PictureOf(player);
    }

    private Picture TakeInPlay(Player player, Answer played, float seconds)
    {
        Picture? picture = null;
        double? start = null;
        player.Play(played, everyTick: () =>
        {
            start ??= Time.SinceStartup;
            picture ??= Time.SinceStartup - start >= seconds ? PictureOf(player) : null;
        });
        return picture ?? PictureOf(player);
    }

    private Picture PictureOf(Player player) => Picture.Of(player.Host.Run, showsGuides: ShowsGuides);
}
