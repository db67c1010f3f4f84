/*
 * Reduces pointer and selection events to three flags and derives one look from them. Each event
 * goes through Note, which stores its flag, lets StateAfter work out the state and calls
 * ShowState; that swaps in Disabled when the object is not interactable, and DoStateTransition
 * looks up the values that Show applies. Flags are stored even while the object is unusable, so
 * the look can be derived afresh when interactable is switched on. Disabling the component clears
 * them. Button2D builds its click and flash on these steps.
 */
namespace Pelko.UI;

/// <summary>Gives a sprite a normal, a highlighted, a pressed and a disabled look, by tint, trigger and scale.</summary>
public class Selectable2D : Component, IPointerDown, IPointerUp, IPointerEnter, IPointerExit, ISelection
{
    /// <summary>
    /// Writing the m_ fields directly, or editing inside the objects they hold, shows nothing until
    /// the next state change; the properties call ShowState themselves.
    /// </summary>
    public bool m_Interactable = true;
    public SpriteRenderer? m_TargetGraphic;
    public bool m_UseColorTint = true;
    public SelectionColors m_Colors = new();
    public bool m_UseAnimation;
    public SelectionTriggers m_AnimationTriggers = new();
    public bool m_UseScale;
    public ScaleBlock m_ScaleBlock = new();

    private SelectionState m_CurrentSelectionState;
    private bool isPointerInside;
    private bool isPointerDown;
    private bool hasSelection;

    public bool interactable
    {
        get => m_Interactable;
        set
        {
            m_Interactable = value;
            if (!IsActiveAndEnabled)
                return;

            // Note leaves the state alone while the object is not interactable, so it is derived
            // again from the flags here.
            if (value)
                m_CurrentSelectionState = StateAfter(null);
            else if (PointerSystem.Current.Selected == SceneObject)
                PointerSystem.Current.Select(null);
            ShowState();
        }
    }

    public SpriteRenderer? targetGraphic { get => m_TargetGraphic; set => Change(ref m_TargetGraphic, value); }

    public bool useColorTint { get => m_UseColorTint; set => Change(ref m_UseColorTint, value); }

    public SelectionColors colors { get => m_Colors; set => Change(ref m_Colors, value); }

    public bool useAnimation { get => m_UseAnimation; set => Change(ref m_UseAnimation, value); }

    public SelectionTriggers animationTriggers { get => m_AnimationTriggers; set => Change(ref m_AnimationTriggers, value); }

    public bool useScale { get => m_UseScale; set => Change(ref m_UseScale, value); }

    public ScaleBlock scaleBlock { get => m_ScaleBlock; set => Change(ref m_ScaleBlock, value); }

    public Animator? animator => GetComponent<Animator>();

    protected bool IsUsable => IsActiveAndEnabled && m_Interactable;

    public virtual void Select() => PointerSystem.Current.Select(SceneObject);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (pointer.Button != PointerButton.Primary)
            return;

        if (m_Interactable)
            Select();
        Note(ref isPointerDown, true, pointer);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Primary)
            Note(ref isPointerDown, false, pointer);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => Note(ref isPointerInside, true, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Note(ref isPointerInside, false, pointer);

    public virtual void OnSelect() => Note(ref hasSelection, true, null);

    public virtual void OnDeselect() => Note(ref hasSelection, false, null);

    protected override void OnCreate() => m_TargetGraphic ??= GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        // A selection received while disabled is still in hasSelection, since Note records it.
        m_CurrentSelectionState = hasSelection ? SelectionState.Highlighted : SelectionState.Normal;
        ShowState(instant: true);
    }

    protected override void OnDisable() => InstantClearState();

    protected virtual void InstantClearState()
    {
        isPointerInside = isPointerDown = hasSelection = false;
        // Calls Show directly, because DoStateTransition refuses an object that is already
        // inactive in the hierarchy. Plain white and a scale of 1 are used, not the configured
        // normal values.
        Show(Color.White, m_AnimationTriggers.normal, Vector3.One, instant: true);
    }

    /// <summary>
    /// Shows a look without storing it as the current state, which lets Button2D flash Pressed and
    /// then return with ShowState.
    /// </summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (SceneObject.ActiveInHierarchy)
            Show(m_Colors[state], m_AnimationTriggers[state], m_ScaleBlock[state], instant);
    }

    protected void ShowState(bool instant = false)
    {
        if (IsActiveAndEnabled)
            DoStateTransition(m_Interactable ? m_CurrentSelectionState : SelectionState.Disabled, instant);
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        ShowState();
    }

    private void Note(ref bool flag, bool value, PointerEvent? pointer)
    {
        flag = value;
        if (!IsUsable)
            return;

        m_CurrentSelectionState = StateAfter(pointer);
        ShowState();
    }

    /// <summary>
    /// Pressed needs the pointer both down and inside. Pressed here and dragged out, the object is
    /// Highlighted, and Pressed again once the pointer returns; a pointer that pressed another
    /// object leaves it Normal unless it holds the selection. Selection events pass null, and then
    /// being inside is enough to count as pointed at.
    /// </summary>
    private SelectionState StateAfter(PointerEvent? pointer)
    {
        if (isPointerInside && isPointerDown)
            return SelectionState.Pressed;

        // A pointer that passes over while it holds something else lights nothing.
        var isPointedAt = pointer?.Pressed is { } pressed
            ? pressed == SceneObject && (isPointerInside || isPointerDown)
            : isPointerInside;
        return hasSelection || isPointedAt ? SelectionState.Highlighted : SelectionState.Normal;
    }

    private void Show(Color color, string trigger, Vector3 scale, bool instant)
    {
        if (m_UseColorTint && m_TargetGraphic.Exists())
        {
            if (instant)
                m_TargetGraphic.Color = color;
            else
                m_TargetGraphic.TweenColor(color, m_Colors.fadeDuration).WithEase(Ease.Linear);
        }

        if (m_UseAnimation && animator is { IsActiveAndEnabled: true } running && !string.IsNullOrEmpty(trigger))
        {
            // Clears the triggers of all states first, so that one still pending cannot fire after
            // the new one.
            foreach (var state in Enum.GetValues<SelectionState>())
                running.ResetTrigger(m_AnimationTriggers[state]);
            running.SetTrigger(trigger);
        }

        if (m_UseScale && instant)
            Transform.LocalScale = scale;
        else if (m_UseScale)
            Transform.TweenScale(scale, m_ScaleBlock.changeDuration).WithEase(Ease.Linear);
    }
}
