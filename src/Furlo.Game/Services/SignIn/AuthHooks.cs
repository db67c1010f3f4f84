namespace Tivra.Auth;

/// <summary>Work that must finish inside a sign-in, after the account is stored.</summary>
public interface ITivraAuthLoginPostProcessAsync
{
    Promise PostProcessLoginAsync(UserAuthInfo authInfo);
}

/// <summary>Work that must finish inside a log-out. It is given the account as it was before.</summary>
public interface ITivraAuthLogoutPostProcessAsync
{
    Promise PostProcessLogoutAsync(UserAuthInfo authInfo);
}
