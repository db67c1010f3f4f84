/*
 * Runs one question at a time: ShowDialog fills the lists, shows the object and waits on a
 * completion source that the two buttons complete. The drop-downs only record indices meanwhile,
 * and these become selectedModel and selectedState once the answer is in.
 */
using GameTools.AnimationPlayer.Models;

namespace GameTools.AnimationPlayer;

/// <summary>Asks for a character and one of its states. Its object is active only while it asks.</summary>
public sealed class ChooseAnimationDialog : Component
{
    public required Button ok;
    public required Button cancel;
    public required DropDown characters;
    public required DropDown animations;

    private AnimationPlayerCharacterModel[] _characterModels = [];
    private int _selectedIndex;
    private int _selectedAnimationIndex;
    private PromiseCompletionSource<bool>? _completionSource;

    public IAnimationPlayerCharacterModel selectedModel { get; private set; } = new AnimationPlayerCharacterEmptyModel();

    public string selectedState { get; private set; } = "";

    public async Promise<bool> ShowDialog(AnimationPlayerDataSource dataSource)
    {
        _characterModels = dataSource.characters;
        characters.Options = [.. _characterModels.Select(model => model.characterTitle)];
        // With nothing selected the index is -1 and becomes 0, so the data source needs at least
        // one character.
        SelectCharacter(Math.Max(0, dataSource.selectedIndex));

        SceneObject.Active = true;
        _completionSource = new PromiseCompletionSource<bool>();
        var accepted = await _completionSource.promise;
        SceneObject.Active = false;

        var chosen = _characterModels[_selectedIndex];
        // Cancelling also drops the result of an earlier question.
        selectedModel = accepted ? chosen : new AnimationPlayerCharacterEmptyModel();
        selectedState = accepted ? chosen.states[_selectedAnimationIndex] : "";
        return accepted;
    }

    protected override void OnCreate()
    {
        // The field is passed by reference so that the call can clear it, and one question gets
        // one answer.
        ok.Clicked += () => PromiseCompletionSource.SafeCompleteAndNull(ref _completionSource, true);
        cancel.Clicked += () => PromiseCompletionSource.SafeCompleteAndNull(ref _completionSource, false);
        characters.Changed += SelectCharacter;
        animations.Changed += index => _selectedAnimationIndex = index;
    }

    private void SelectCharacter(int index)
    {
        // Each character has its own states, so the second list is replaced with the first choice.
        // A selected state missing from the list gives -1, which becomes the first entry.
        var model = _characterModels[index];
        (_selectedIndex, _selectedAnimationIndex) = (index, Math.Max(0, model.selectedStateIndex));
        characters.SetIndexQuietly(_selectedIndex);
        animations.Options = model.states;
        animations.SetIndexQuietly(_selectedAnimationIndex);
    }
}
