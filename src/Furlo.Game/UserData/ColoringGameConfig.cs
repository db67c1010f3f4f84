using Tivra.Storage.UserModel;

namespace DataModels.UserData;

/// <summary>The picture that the colouring game shows next.</summary>
[StoredRecord]
public sealed class UserColoring
{
    public int selectedPictureIndex;
}

/// <summary>Owns the stored picture index, so that the colouring game goes round all its pictures.</summary>
public sealed class ColoringGameConfig : TivraUserModel<UserColoring>
{
    public void NextPicture(int totalCount)
    {
        var next = userData.selectedPictureIndex + 1;
        userData.selectedPictureIndex = next < totalCount ? next : 0;
        Save();
    }
}
