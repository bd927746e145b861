/*
 * Checks how a level gets its paper and platform materials and how long it keeps them. The first
 * test plays a small campaign over two launches that share one preference store. The others call
 * Change, which runs a lone changer on a hand-made MaterialSaveData and returns the material it
 * applied. The changer writes into that same record, so the tests read the new weights, index and
 * level name from it afterwards.
 */
using Glyphfall.Authoring;
using Glyphfall.Content;

namespace Glyphfall.Tests.Game;

public sealed class MaterialChangerTests
{
    /// <summary>
    /// Two platforms, so that the check for one shared material has something to compare.
    /// </summary>
    private const string Shelf = """
        { "kind": "target", "at": [-2.8, 3] },
        { "kind": "platform", "through": [[3, 0], [4, 0]] },
        { "kind": "platform", "through": [[3, 2], [4, 2]] }
        """;

    private static readonly Material[] Three = [new(new(1, 0, 0)), new(new(0, 1, 0)), new(new(0, 0, 1))];

    [Fact]
    public void A_level_keeps_its_look_through_sublevels_retries_and_launches_and_the_next_has_another()
    {
        SubLevelFile[] files = [.. "abc".Select(name => new SubLevelFile($"{name}", Fixtures.With(Shelf)))];
        // Files a and b make up the first level and c the second. All three have the same layout,
        // so a change of look cannot come from the stage.
        var options = new GameOptions { Campaign = new([files[..2], files[2..]]) };
        // Outlives the first player; it is what the second launch remembers the look by.
        var preferences = new PreferenceStore();
        (Material Paper, Material Platforms) first;
        using (var player = Player.Start(options, preferences))
        {
            first = Look(player);
            player.Win("O");
            Assert.Equal(first, Look(player));

            // The loss happens on b, and the restart goes back to a, so the look must survive
            // both.
            Assert.Equal(Outcome.Lost, player.Play(new Answer { Word = "    I" }));
            player.Restart();
            Assert.Equal(first, Look(player));
        }

        // Another seed means other draws, so an equal look must come from the store and not from
        // the same luck.
        using var later = Player.Start(options, preferences, seed: 2);
        Assert.Equal(first, Look(later));

        // Two wins pass a and b and bring up c, the next level.
        later.Win("O");
        later.Win("O");
        Assert.NotEqual(first.Paper, Look(later).Paper);
        Assert.NotEqual(first.Platforms, Look(later).Platforms);
    }

    // Weights of 0 and 1 decide the walk, whatever is drawn.
    [Theory]
    [InlineData("Earlier", new[] { 0, 1, 0.9f }, 1, new[] { 0.25f, 0, 1 })]
    [InlineData("Earlier", new[] { 0f, 0, 0 }, null, new[] { 0f, 0, 0 })]
    [InlineData("Level 1", new[] { 1f, 0, 0 }, 2, new[] { 1f, 0, 0 })]
    [InlineData("Level 1", new[] { 1f, 0 }, null, new[] { 1f, 0 })]
    public void The_stored_weights_pick_a_material_for_a_new_level_only(
        string lastLevel, float[] weights, int? pick, float[] weightsAfter)
    {
        using var player = Player.On(Fixtures.Open);
        var record = new MaterialSaveData
        {
            MaterialWeightList = [.. weights],
            LastMaterialIndex = 2,
            LastLevelMaterialChangeName = lastLevel,
        };

        var material = Change(player, record);

        Assert.Equal(pick is null ? null : Three[pick.Value], material);
        // In the first case material 1 is picked: its weight drops to 0 and the others gain 0.25,
        // up to a limit of 1, so 0 becomes 0.25 and 0.9 becomes 1. All-zero weights pick nothing.
        // On the level already recorded, "Level 1", the stored index 2 is used again and the
        // weights stay as they are; with two weights stored, nothing is applied.
        Assert.Equal(weightsAfter, record.MaterialWeightList);
        Assert.Equal(pick ?? 2, record.LastMaterialIndex);
        Assert.Equal(pick is null ? lastLevel : "Level 1", record.LastLevelMaterialChangeName);
    }

    [Fact]
    public void Weights_for_another_number_of_materials_start_again_from_equal_shares()
    {
        using var player = Player.On(Fixtures.Open);
        var record = new MaterialSaveData { MaterialWeightList = [0, 0] };

        Assert.NotNull(Change(player, record));
        // Two weights do not match three materials, so each starts at 1/3. The picked one then
        // drops to 0 and the other two rise by 0.25 to about 0.58. Which one is picked is left to
        // chance, so the weights are sorted before comparing.
        Assert.Equal([0, (1f / 3) + 0.25f, (1f / 3) + 0.25f], record.MaterialWeightList.Order());
    }

    [Fact]
    public void A_changer_that_is_switched_off_changes_nothing()
    {
        using var player = Player.On(Fixtures.Open);
        var record = new MaterialSaveData();

        Assert.Null(Change(player, record, isChangeMaterial: false));
        Assert.Empty(record.MaterialWeightList);
    }

    private static (Material Paper, Material Platforms) Look(Player player)
    {
        var root = player.SubLevel.SceneObject;
        var platforms = root.FindAll<GameDefaultPlatform>().Select(platform => platform.MeshRenderer.Material!);
        // Fails if the platforms differ among themselves, so the pair returned speaks for the
        // whole sublevel.
        return (root.FindAll<Backdrop>().Single().Material!, Assert.Single(platforms.Distinct()));
    }

    /// <summary>Runs a changer over three materials on a stored record, and gives what it applied.</summary>
    private static Material? Change(Player player, MaterialSaveData record, bool isChangeMaterial = true)
    {
        // Must be stored before the changer is injected and run, since the changer takes its
        // weights and last level from here.
        player.Resolve<GameStorage>().ConcreteData!.MaterialDataDictionary[MaterialChangerType.LevelBack] = record;
        // A container on top of the game's own: the changer gets these three materials with a step
        // of 0.25, and the rest comes from the running game.
        using var container = new Container(player.Host.Run.Container);
        container.BindInstance(new MaterialSettings { InfoList = [new(MaterialChangerType.LevelBack, Three, 0.25f)] });

        var renderer = new MeshRenderer();
        var changer = container.Inject(new BackMaterialChanger(renderer) { IsChangeMaterial = isChangeMaterial });
        Scenes.Add(new SceneObject("Back") { renderer, changer });
        // The changer does its work in this frame. If it applies nothing, the new renderer still
        // has no material and the result is null.
        player.Host.Tick();
        return renderer.Material;
    }
}
