namespace Uni.Wrapper.Config;

/// <summary>The remote values in a record of the wrapper's own. The defaults mean "not set".</summary>
public sealed class UniWrapperGameConfig
{
    public string LevelFlowJson { get; set; } = "";

    public int IsMechanicsPopupEnabled { get; set; } = -1;
}
