namespace Quorvane.Game.Board;

/// <summary>The keys of the on-screen keyboard.</summary>
public enum KeyBoard
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Delete,
    Speech,
}

/// <summary>What a key does.</summary>
public enum OneKeyType
{
    TextKey,
    DeleteKey,
    FunctionKey,
}

/// <summary>Whether a key can be typed.</summary>
public enum KeyStatus
{
    Normal,

    /// <summary>The key's letter is not in the answer, so it takes no taps.</summary>
    Ban,
}

/// <summary>A key's look. Each is also the name of the motion that leads to it.</summary>
public enum AnimStatus
{
    press,
    idle,
    disable,
}
