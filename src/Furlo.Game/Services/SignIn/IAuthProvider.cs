/*
 * Sets the terms between a provider and the facade: one awaited call, answered by a status with
 * either an error or an account.
 */
namespace Tivra.Auth;

public enum AuthStatus { None = 0, Succeeded = 1, Failed = 2 }

/// <summary>Signs a user in with one identity provider.</summary>
public interface IAuthProvider
{
    Promise<AuthenticationResponse> Authenticate();
}

/// <summary>A provider's answer.</summary>
public sealed class AuthenticationResponse
{
    public AuthStatus status;
    public string? errorMessage = "";
    /// <summary>
    /// A failure leaves the shared Empty record here, so readers need no null check but must not
    /// call Setup on it.
    /// </summary>
    public UserAuthInfo authInfo = UserAuthInfo.Empty;

    public static AuthenticationResponse Failure(string error) => new() { status = AuthStatus.Failed, errorMessage = error };

    public static AuthenticationResponse Success(UserAuthInfo account) =>
        new() { status = AuthStatus.Succeeded, errorMessage = null, authInfo = account };
}
