/*
 * Adapts an Animator to what the player needs: time, length, state, voice and camera points. Reads
 * come from whatever the layer is playing, while setting the time plays selectedState from that
 * point.
 */
using Tivra.Core;

namespace GameTools.AnimationPlayer.Models;

/// <summary>One character of the scene, with the states that can be previewed.</summary>
public sealed class AnimationPlayerCharacterModel : IAnimationPlayerCharacterModel
{
    public const string CameraCenterName = "CameraCenter";
    public const string CameraPositionName = "WorldCamera";

    public required string title;
    public required string id;

    /// <summary>Its object is the character.</summary>
    public required Animator animator;

    public required string[] states;
    public required string selectedState;
    public int animationLayer;

    public float animationDuration => animator.GetState(animationLayer).Length;

    public float animationNormalizedTime
    {
        get => animator.GetState(animationLayer).Progress;
        set => animator.Play(selectedState, animationLayer, value);
    }

    public float animationTime => animationNormalizedTime * animationDuration;

    public string characterTitle => title;

    public string characterId => id;

    public IEnumerable<string> characterStates => states;

    /// <summary>
    /// Changes only the name; the animator switches when animationNormalizedTime is next set.
    /// </summary>
    public string selectedStateName { get => selectedState; set => selectedState = value; }

    public int selectedStateIndex => Array.IndexOf(states, selectedState);

    public void ToggleTalk()
    {
        // The sound source has to be on the animator's own object.
        var voice = animator.RequireComponent<SoundSource>();
        if (voice.IsPlaying)
            voice.Stop();
        else
            voice.Play();
    }

    /// <summary>
    /// Either point is null if no descendant has that name.
    /// </summary>
    public CameraConfig GetCamera() =>
        new(animator.Transform.FindDeepChild(CameraCenterName), animator.Transform.FindDeepChild(CameraPositionName));

    public void SetActive(bool active) => animator.SceneObject.Active = active;

    /// <summary>
    /// Decides both which character is shown and which index counts as selected.
    /// </summary>
    public bool IsId(string other) => id == other;

    public void SetStates(IEnumerable<string> names) => states = [.. names];
}
