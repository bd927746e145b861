namespace Glyphfall.Authoring;

/// <summary>Takes a player through a campaign by its recorded solutions.</summary>
public sealed class Tour(Player player, Campaign campaign)
{
    /// <summary>How many of the mechanics' popups it has closed.</summary>
    public int Popups { get; private set; }

    /// <summary>The recorded solution of the running sublevel.</summary>
    public Answer Solution =>
        campaign.SubLevels.First(file => file.Name == player.Loader.CurrentSubLevelInfo!.LevelName).Plan.Solution!;

    /// <summary>Wins the running level, and waits until the next can be played.</summary>
    public void WinLevel()
    {
        var popup = player.Resolve<UILevelMechanicsPopup>();
        for (var level = player.User.LevelIndex; player.User.LevelIndex == level; player.AwaitReady())
        {
            var name = player.Loader.CurrentSubLevelInfo!.LevelName;
            if (player.Play(Solution) != Outcome.Won)
            {
                throw new AuthoringException($"The recorded solution of {name} loses.");
            }

            if (popup.SceneObject.IsActive)
            {
                player.Host.AdvanceUntil(() => Player.IsWithinReach(popup.CloseButton));
                player.Host.Click(popup.CloseButton);
                Popups++;
            }
        }
    }
}
