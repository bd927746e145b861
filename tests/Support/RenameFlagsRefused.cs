using System.Runtime.InteropServices;

namespace Glyphfall.Tests;

/// <summary>
/// Runs code as it runs on a file system that refuses to be told how to rename, as some network ones do: every rename
/// told not to replace fails with "invalid argument". The system's filter of calls stays on the thread that set it, so
/// the code runs on a thread of its own.
/// </summary>
internal static unsafe partial class RenameFlagsRefused
{
    private const int NoNewPrivileges = 38;
    private const int SetCallFilter = 22;
    private const int FilterMode = 2;

    private const ushort Load = 0x20;
    private const ushort JumpIfEqual = 0x15;
    private const ushort JumpIfSet = 0x45;
    private const ushort Return = 0x06;
    private const uint Allow = 0x7fff0000;
    private const uint FailWithInvalidArgument = 0x00050000 | 22;
    private const uint NoReplace = 1;

    /// <summary>A machine that runs its programs in a box may keep them from filtering their own calls.</summary>
    public static string? ReasonToSkip { get; } = RuntimeInformation.ProcessArchitecture is not Architecture.X64
        ? "The filter knows the number of the rename call on x64 only."
        : OnThreadOfItsOwn.Run(TryRefuse) ? null : "This machine doesn't let a thread filter its calls.";

    public static T Run<T>(Func<T> action) => OnThreadOfItsOwn.Run(() =>
    {
        Assert.True(TryRefuse(), "The filter could not be set.");
        return action();
    });

    private static bool TryRefuse()
    {
        // On x64 only, the rename call with flags is number 316; its flags are its fifth argument.
        Instruction[] filter =
        [
            new(Load, 0, 0, 4),
            new(JumpIfEqual, 0, 5, 0xC000003E),
            new(Load, 0, 0, 0),
            new(JumpIfEqual, 0, 3, 316),
            new(Load, 0, 0, 16 + (4 * 8)),
            new(JumpIfSet, 0, 1, NoReplace),
            new(Return, 0, 0, FailWithInvalidArgument),
            new(Return, 0, 0, Allow),
        ];

        fixed (Instruction* instructions = filter)
        {
            var program = new Program { Length = (ushort)filter.Length, Instructions = instructions };
            return Control(NoNewPrivileges, 1, 0, 0, 0) == 0
                && Control(SetCallFilter, FilterMode, (nint)(&program), 0, 0) == 0;
        }
    }

    /// <summary>The system reads all four arguments, and some options want those that they don't use to be 0.</summary>
    [LibraryImport("libc.so.6", EntryPoint = "prctl", SetLastError = true)]
    private static partial int Control(int option, nint first, nint second, nint third, nint fourth);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Instruction(ushort Code, byte IfTrue, byte IfFalse, uint Value);

    [StructLayout(LayoutKind.Sequential)]
    private struct Program
    {
        public ushort Length;
        public Instruction* Instructions;
    }
}

/// <summary>A test on a file system that refuses a rename's flags, skipped where that can't be shown.</summary>
internal sealed class RenameFlagsRefusedTheoryAttribute : TheoryAttribute
{
    public RenameFlagsRefusedTheoryAttribute() => Skip = RenameFlagsRefused.ReasonToSkip;
}
