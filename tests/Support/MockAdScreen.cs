using Uni.Wrapper.Ads;

namespace Glyphfall.Tests;

/// <summary>What the player sees of the current run's mock ads.</summary>
internal static class MockAdScreen
{
    public static AdsProviderMock Provider => Scenes.FindAll<AdsProviderMock>().Single();

    /// <summary>The names of the ads that show.</summary>
    public static IEnumerable<string> Shown => Ads.Select(ad => ad.Name);

    private static IEnumerable<SceneObject> Ads => Provider.SceneObject.Children[0].Children.Where(ad => ad.IsActive);

    public static Bounds BoundsOf(string ad) => Ads.Single(shown => shown.Name == ad).Rect.Bounds;

    public static Label Caption(string text) =>
        Provider.SceneObject.FindAll<Label>().Single(label => label.Text == text);
}
