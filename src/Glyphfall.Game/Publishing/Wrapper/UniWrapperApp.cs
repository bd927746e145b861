namespace Uni.Wrapper;

public static class UniWrapperApp
{
    /// <summary>The wrapper's start-up hook, which runs before the first scene loads.</summary>
    public static void Init() => UniWrapper.Initialize();
}
