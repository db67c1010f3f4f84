using Tivra.Storage.UserModel;

namespace DataModels.UserData;

/// <summary>Whether the rating prompt may still be shown.</summary>
[StoredRecord]
public sealed class UserRate
{
    public bool show = true;
}

/// <summary>Owns the stored rating flag and knows where the game can be rated.</summary>
public sealed class UserRateConfig : TivraUserModel<UserRate>
{
    public string _iosUrl = "";
    public string _androidUrl = "";
    public string _defaultUrl = "";

    public string url => OperatingSystem.IsAndroid() ? _androidUrl : OperatingSystem.IsIOS() ? _iosUrl : _defaultUrl;

    /// <summary>With nowhere to send anyone, the prompt starts out switched off.</summary>
    public override void ResetData() => _userModel = new UserRate { show = url != "" };

    public void DisallowShow()
    {
        userData.show = false;
        Save();
    }
}
