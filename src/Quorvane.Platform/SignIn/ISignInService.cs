namespace Quorvane.Platform;

/// <summary>The platform's player accounts.</summary>
public interface ISignInService
{
    /// <summary>The account of the last sign-in, if it succeeded.</summary>
    string? LocalUserId { get; }

    /// <summary>Must come before <see cref="Authenticate"/>.</summary>
    void Activate();

    /// <summary>False when the player cancels or the platform refuses.</summary>
    Task<bool> Authenticate();
}
