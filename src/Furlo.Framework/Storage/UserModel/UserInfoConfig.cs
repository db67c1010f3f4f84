namespace Tivra.Storage.UserModel.UserInfo;

/// <summary>What the feedback form remembers about the person who wrote.</summary>
[StoredRecord]
public sealed class UserInfo
{
    public string userId = "";
    public string appMetricaId = "";
    public string email = "";
    public string message = "";
}

/// <summary>Owns the stored user information.</summary>
public sealed class UserInfoConfig : TivraUserModel<UserInfo>
{
    public void CreateUserId()
    {
        if (userData.userId.Length > 0)
            return;

        userData.userId = CryptHelper.Encrypt(Runtime.Current.Platform.Device.Id);
        Save();
    }
}
