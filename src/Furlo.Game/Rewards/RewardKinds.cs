using DataModels.UserData;

namespace Reward;

/// <summary>An exhibit for one of the museum's showcases.</summary>
public sealed class GroupMemberModel : RewardModel;

/// <summary>A piece of the museum's dinosaur.</summary>
public sealed class SkeletonPartModel : RewardModel;
