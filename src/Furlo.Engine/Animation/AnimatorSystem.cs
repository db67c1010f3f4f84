namespace Furlo.Engine.Animation;

/// <summary>Steps the enabled animators of a run, in the order they were enabled.</summary>
internal sealed class AnimatorSystem
{
    private static readonly RunLocal<AnimatorSystem> Instance = new(() => new AnimatorSystem());

    private readonly List<Animator> _animators = [];

    public static AnimatorSystem Current => Instance.Value;

    public long PassCount { get; private set; }

    public void Add(Animator animator)
    {
        if (!animator.IsListed)
            _animators.Add(animator);
        animator.IsListed = true;
    }

    public void Update()
    {
        PassCount++;
        ForEachRunning(static animator => animator.Step());
        _animators.RemoveAll(static animator => !(animator.IsListed = animator.IsActiveAndEnabled));
    }

    /// <summary>
    /// Poses what was activated too late for this frame's step, which would else be drawn once in its rest pose.
    /// </summary>
    public void PoseLatecomers() => ForEachRunning(static animator => animator.PreviewFreshLayers());

    // The list may grow meanwhile: an animator that a clip activates is stepped in the same pass. Its scene acts for the
    // methods that its clips call and for its states' behaviours.
    private void ForEachRunning(Action<Animator> action)
    {
        for (var i = 0; i < _animators.Count; i++)
        {
            try
            {
                if (!_animators[i].IsActiveAndEnabled)
                    continue;

                using var acting = Scene.Act(_animators[i].SceneObject.Scene);
                action(_animators[i]);
            }
            catch (Exception exception)
            {
                // Only a faulty graph gets here, and it would fail in the same way on every frame.
                Log.Exception(exception);
                _animators[i].Enabled = false;
            }
        }
    }
}
