using Tivra.Storage.UserModel;

namespace Tivra.Storage.UserFiles;

/// <summary>The name of a user file and its kind.</summary>
public sealed record UserModelFile(string Name, TivraUserModelType Type);
