/*
 * Converts a user's id and provider to and from one string, and keeps such a profile in storage.
 * SetProfile copies the two values into the stored record and saves, while GetProfile loads again
 * and hands out that record itself, so changes made to it are not saved until Save runs.
 */
using Tivra.Storage.UserModel;

namespace Tivra.Auth;

/// <summary>A user's id with its provider, written as "provider:id".</summary>
[StoredRecord]
public sealed class UserAuthProfile
{
    private const char Separator = ':';

    [Stored] private string? _provider;
    [Stored] private string? _id;

    public string? Provider { get => _provider; set => _provider = value; }

    public string? Id { get => _id; set => _id = value; }

    /// <summary>
    /// Only the first colon splits: "a:1:2" gives provider "a" and id "1:2", while "12" has no
    /// colon and gives id "12" with a null provider.
    /// </summary>
    public static UserAuthProfile Parse(string userIdWithProvider) =>
        userIdWithProvider.Split(Separator, 2) is [var provider, var id]
            ? new UserAuthProfile { Provider = provider, Id = id }
            : new UserAuthProfile { Id = userIdWithProvider };

    public string FormatWithProvider() => $"{Provider}{Separator}{Id}";
}

/// <summary>Owns the stored profile.</summary>
public sealed class UserAuthProfileConfig : TivraUserModel<UserAuthProfile>
{
    public void SetProfile(UserAuthProfile profile)
    {
        (userData.Provider, userData.Id) = (profile.Provider, profile.Id);
        Save();
    }

    public UserAuthProfile GetProfile()
    {
        Load();
        return userData;
    }
}
