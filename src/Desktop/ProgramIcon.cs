namespace Thousandfold.Desktop;

/// <summary>The game's icon among the Windows program's resources, which the window shows at each size too.</summary>
static class ProgramIcon
{
    /// <summary>Its name among the resources.</summary>
    public const ushort Resource = 1;

    /// <summary>The sizes that the system shows at the usual scales, each drawn afresh so that small ones stay sharp.</summary>
    public static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];
}
