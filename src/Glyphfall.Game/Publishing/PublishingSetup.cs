using Glyphfall.LocalSdk;
using Uni.Wrapper;

namespace Glyphfall.Game.Publishing;

/// <summary>The one place where a <see cref="PublishingMode"/> becomes services and providers.</summary>
public static class PublishingSetup
{
    private static readonly RunLocal<bool> UsesWrapper = new();

    /// <summary>Runs before the first scene. A run that never calls it gets the default services.</summary>
    public static void Start(PublishingMode mode, OwnFolder? dataFolder)
    {
        switch (mode)
        {
            case PublishingMode.Sdk:
                TarnixApp.DataFolder = dataFolder;
                StartWrapper(ProviderSet.Sdk);
                break;
            case PublishingMode.Mock:
                ProviderMock.ShowAds = true;
                StartWrapper(ProviderSet.Mock);
                break;
        }
    }

    internal static TService CreateService<TService, TOverWrapper, TDefault>(Container container)
        where TOverWrapper : class, TService, new()
        where TDefault : class, TService, new() =>
        UsesWrapper.Value ? container.Create<TOverWrapper>() : container.Create<TDefault>();

    private static void StartWrapper(ProviderSet providers)
    {
        UsesWrapper.Value = true;
        ProviderSet.Current = providers;
        UniWrapperApp.Init();
    }
}
