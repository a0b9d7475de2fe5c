/*
 * Asks for an account only once activated; each attempt overwrites LocalUserId, so a cancelled one
 * clears the earlier account.
 */
namespace Quorvane.Platform;

/// <summary>Signs in whoever gives an account name.</summary>
public sealed class LocalSignIn : ISignInService
{
    bool isActive;

    public string? LocalUserId { get; private set; }

    public void Activate() => isActive = true;

    public async Task<bool> Authenticate()
    {
        LocalUserId = isActive ? (await LocalAccount.Ask())?.Id : null;
        return LocalUserId is not null;
    }
}
