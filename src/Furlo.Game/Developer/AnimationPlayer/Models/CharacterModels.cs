namespace GameTools.AnimationPlayer.Models;

/// <summary>What the player's clock counts in.</summary>
public enum TimeUnits { None, Seconds, Frames }

/// <summary>Where a character wants the orbit camera: the point to circle, and the camera's place relative to it.</summary>
public readonly record struct CameraConfig(Transform? cameraCenter, Transform? cameraPosition);

/// <summary>A character as the animation player sees it.</summary>
public interface IAnimationPlayerCharacterModel
{
    /// <summary>In seconds.</summary>
    float animationDuration { get; }

    float animationNormalizedTime { get; set; }

    string characterTitle { get; }

    string characterId { get; }

    IEnumerable<string> characterStates { get; }

    string selectedStateName { get; set; }

    /// <summary>-1 when the selected state is not one of the character's.</summary>
    int selectedStateIndex { get; }

    void ToggleTalk();

    CameraConfig GetCamera();
}

/// <summary>Stands in while no character is chosen.</summary>
public sealed class AnimationPlayerCharacterEmptyModel : IAnimationPlayerCharacterModel
{
    public float animationDuration => 0f;

    public float animationNormalizedTime { get => 0f; set { } }

    public string characterTitle => "";

    public string characterId => "";

    public IEnumerable<string> characterStates => [];

    public string selectedStateName { get => ""; set { } }

    public int selectedStateIndex => -1;

    public void ToggleTalk() { }

    public CameraConfig GetCamera() => default;
}
