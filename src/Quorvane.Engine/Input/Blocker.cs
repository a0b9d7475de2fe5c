namespace Quorvane.Engine.Input;

/// <summary>Stops the pointer from reaching what its node covers.</summary>
public sealed class Blocker : Component, IPressHandler;
