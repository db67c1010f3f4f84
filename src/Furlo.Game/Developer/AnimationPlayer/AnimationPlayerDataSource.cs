/*
 * Holds the list of characters and the id of the selected one, and switches their objects to
 * match. Setting selectedId does both at once, while a write to the field alone needs
 * UpdateCharactersActive afterwards.
 */
using GameTools.AnimationPlayer.Models;

namespace GameTools.AnimationPlayer;

/// <summary>The characters that can be previewed. Only the selected one is active.</summary>
public sealed class AnimationPlayerDataSource : Component
{
    public required AnimationPlayerCharacterModel[] characters;
    public string selectedCharacterId = "";

    public string selectedId
    {
        get => selectedCharacterId;
        set
        {
            selectedCharacterId = value;
            UpdateCharactersActive();
        }
    }

    /// <summary>
    /// An unknown id gives the empty model, so callers get no null.
    /// </summary>
    public IAnimationPlayerCharacterModel selectedCharacterModel =>
        selectedIndex is >= 0 and var index ? characters[index] : new AnimationPlayerCharacterEmptyModel();

    /// <summary>-1 when no character has the selected id.</summary>
    public int selectedIndex => Array.FindIndex(characters, character => character.IsId(selectedCharacterId));

    public void UpdateCharactersActive()
    {
        // An id that matches nothing hides them all.
        foreach (var character in characters)
            character.SetActive(character.IsId(selectedCharacterId));
    }

    protected override void OnCreate() => UpdateCharactersActive();
}
