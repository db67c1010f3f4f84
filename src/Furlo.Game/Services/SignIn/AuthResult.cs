/*
 * Carries either the account of a finished sign-in or a status with its error text.
 */
namespace Tivra.Auth;

public enum AuthResultStatus { None = 0, Success = 1, Failed = 2, UserCanceled = 3 }

/// <summary>How a whole sign-in ended.</summary>
public sealed class AuthResult
{
    public AuthResult(UserAuthInfo authInfo) : this(AuthResultStatus.Success, "") => AuthInfo = authInfo;

    public AuthResult(AuthResultStatus status, string errorMessage) => (Status, ErrorMessage) = (status, errorMessage);

    public UserAuthInfo? AuthInfo { get; }

    public AuthResultStatus Status { get; }

    public string ErrorMessage { get; }

    /// <summary>
    /// Judged by the message and not by Status: a result counts as failed only with a non-empty
    /// message.
    /// </summary>
    public bool Success => string.IsNullOrEmpty(ErrorMessage);
}
