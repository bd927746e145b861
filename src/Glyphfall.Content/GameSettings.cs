using ScoreStep = Glyphfall.Game.Frame.LevelScoreSettings.SingleScoreSetup;

namespace Glyphfall.Content;

/// <summary>The numbers that set the game's pace and prices. Times are seconds.</summary>
public static class GameSettings
{
    /// <summary>A new set, since some of them hold the state of one run.</summary>
    public static object[] For(Campaign campaign)
    {
        var levels = Levels(campaign);
        return
        [
            levels,
            new LevelFlowSettings
            {
                JsonData = campaign.ToLevelFlowJson(),
                IsMechanicsPopupEnabled = true,
                LevelSettings = levels,
            },
            new LoadingSettings { LoadingTime = 0.6f, FadeTime = 0.2f, FadeCurve = Ease.InOutSine },
            new PoolSettings { PooledAudio = new(Sounds.PooledAudio) },

            // Between two chapters' popups, once the player has had time to form an opinion.
            new ServiceSettings { RateUsShowLevelIndex = 11 },
            new SkinSettings { SkinPresets = [new SkinPreset { UnlockType = UnlockType.Available }] },
            new UIGameSettings { FailCountBeforeSkipButtonAppear = 3 },
            Rules(),
            Slides(),
            Tutorials(),
            Scores(),
            TypingRow.Layout,
            Letters.Settings(),
            Mechanics.Settings(),
            Hints.Settings(),
            Effects.Settings(),
            Materials.Settings(),
        ];
    }

    private static LevelSettings Levels(Campaign campaign) => new()
    {
        LevelInfos = campaign.ToCatalogue(),
        CoinPresets = [new(new IntRange(0, 12), 20), new(new IntRange(12, 42), 30), new(new IntRange(42, 48), 50)],
        FailDelay = 0.35f,
        ResultDelay = 0.5f,

        // The first chapter only teaches, so the loop leaves it out.
        LevelLoopedOffset = 3,
    };

    private static LetterGameSettings Rules() => new()
    {
        TimerToLose = 8,

        // A speed of 0.1: low enough that a letter about to topple is given its chance.
        VelocityToFail = 0.01f,
        WinCoinsValue = 10,
        LoseCoinsValue = 2,
        AddedCoinsForCollectable = 5,
        AddedCoinsForStickman = 5,
    };

    private static LevelLoaderSettings Slides() => new()
    {
        SpawnOffset = new Vector2(Stage.Width / Camera.StageUnitsPerUnit, 0),
        ChangeSubLevelDuration = 0.4f,
        ChangeSubLevelCurve = Ease.InOutSine,
        DelayBeforeChange = 1.3f,
    };

    private static TutorialSettings Tutorials() => new()
    {
        // The hand picks a letter at random, so it waits long enough not to pass for advice.
        LetterHintDelay = 25,
        StartHintDelay = 6,
        FinalBounceScale = 1.045f,
        BounceTime = 0.5f,
        BounceCurve = Ease.InOutSine,
        DrawingAnimationTime = 1.2f,
        DrawingOffset = 0.6f,
        DrawingCurve = Ease.InOutSine,
    };

    private static LevelScoreSettings Scores() => new()
    {
        ScorePresets =
        [
            new(RuleScoreType.Time, [new ScoreStep(3, 20), new ScoreStep(2, 60), new ScoreStep(1, 180)]),
            new(RuleScoreType.Complete, [new ScoreStep(1)]),
            new(RuleScoreType.Try, [new ScoreStep(3, 0), new ScoreStep(2, 2), new ScoreStep(1, 5)]),
            new(RuleScoreType.Collectable, [.. Enumerable.Range(0, 4).Select(stars => new ScoreStep(stars, stars))]),
            new(RuleScoreType.Typing, [.. "AEIOU".Select((key, i) => new ScoreStep(i + 1, 0, Letters.KeyOf(key)))]),
        ],
    };
}
