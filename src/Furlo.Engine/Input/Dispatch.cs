namespace Furlo.Engine.Input;

/// <summary>Finds the object that takes an event, and hands the event to its enabled components.</summary>
internal static class Dispatch
{
    public static bool Handles<T>(SceneObject? target)
    {
        if (!target.Exists())
            return false;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActiveAndEnabled: true } and T)
                return true;
        }

        return false;
    }

    /// <summary>The object itself or its nearest ancestor with a handler.</summary>
    public static SceneObject? Nearest<T>(SceneObject? target)
    {
        while (target.Exists() && !Handles<T>(target))
            target = target.Transform.Parent?.SceneObject;
        return target.Exists() ? target : null;
    }

    /// <summary>Every handler that is enabled now gets the event, unless an earlier one destroys it.</summary>
    public static void Send<T>(SceneObject? target, Action<T> call)
    {
        if (!target.Exists())
            return;

        foreach (var component in target.Components.Where(component => component.IsActiveAndEnabled).ToArray())
        {
            if (component is T handler && component.Exists())
            {
                using var acting = Scene.Act(target!.Scene);
                Log.Guard(call, handler);
            }
        }
    }
}
