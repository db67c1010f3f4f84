namespace Furlo.Staging;

/// <summary>Runs a piece of staging that needs the scene to be injected and running.</summary>
internal sealed class WhenStarted(Action action) : Component
{
    protected override void OnStart() => action();
}
