namespace Quorvane.Game.Board;

/// <summary>The things that can change how a square looks.</summary>
[Flags]
public enum CellFlags : ushort
{
    Flag_Disable = 1,
    Flag_Normal = 2,
    Flag_Focus = 4,
    Flag_HintSel = 8,
    Flag_Wrong = 16,
    Flag_WordSel = 32,
    Flag_WordCompleted = 64,
}
