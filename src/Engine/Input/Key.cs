namespace LaneShooter.Engine.Input;

/// <summary>Keys the game reads. Escape stands for the phone's back key.</summary>
public enum Key
{
    Escape, Space, Enter, Backspace, Delete, Left, Right, Up, Down, Tab, Home, End,
    A, D, S, W, P, F1, F2, KeypadEnter,
}
