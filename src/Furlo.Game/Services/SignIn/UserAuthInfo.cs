using Tivra.Storage.UserModel;

namespace Tivra.Auth;

/// <summary>The parent's account at an identity provider. The token is never logged or shown.</summary>
[StoredRecord]
public sealed class UserAuthInfo
{
    [Stored] private string? _provider;
    [Stored] private string? _id;
    [Stored] private string? _oathToken;
    [Stored] private string? _email;

    public UserAuthInfo()
    {
    }

    public UserAuthInfo(string? provider, string? id, string? oathToken, string? email) => Setup(provider, id, oathToken, email);

    public static UserAuthInfo Empty { get; } = new("", "", "", "");

    public string? Provider => _provider;

    public string? Id => _id;

    public string? OathToken => _oathToken;

    public string? Email => _email;

    public bool IsAuthorized => !string.IsNullOrEmpty(_email);

    public void Setup(string? provider, string? id, string? oathToken, string? email) =>
        (_provider, _id, _oathToken, _email) = (provider, id, oathToken, email);
}

/// <summary>Owns the stored account.</summary>
public sealed class UserAuthInfoConfig : TivraUserModel<UserAuthInfo>
{
    public void SetInfo(UserAuthInfo info)
    {
        userData.Setup(info.Provider, info.Id, info.OathToken, info.Email);
        Save();
    }

    public UserAuthInfo GetInfo()
    {
        Load();
        return userData;
    }

    // An account without an e-mail counts as nobody, so nothing offers to log it out: a token kept with one is dropped.
    protected override void AfterLoad()
    {
        if (!userData.IsAuthorized && !string.IsNullOrEmpty(userData.OathToken))
            SetInfo(UserAuthInfo.Empty);
    }
}
