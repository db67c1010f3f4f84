namespace Furlo.Engine.Input;

/// <summary>Hears a press on its object or on a descendant.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on it, wherever the pointer is by then.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on it with no drag in between.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Hears the pointer leave it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears a press turn into a drag. The pointer is reported where it went down, so a grab keeps its offset.</summary>
public interface IDragBegin
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Hears every move of a drag that began on it.</summary>
public interface IDragMove
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Hears the end of a drag that began on it, just before the pointer goes up.</summary>
public interface IDragEnd
{
    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears another object's drag end over it.</summary>
public interface IDropTarget
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel turn over it.</summary>
public interface IWheel
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Hears its object become, and stop being, the selected one.</summary>
public interface ISelection
{
    void OnSelect();

    void OnDeselect();
}

/// <summary>Hears the Enter key while its object is selected.</summary>
public interface ISubmit
{
    void OnSubmit();
}

/// <summary>Takes keys and typed text while its object is selected.</summary>
public interface ITyping
{
    void OnKey(Key key, KeyModifiers modifiers);

    void OnText(string text);
}
