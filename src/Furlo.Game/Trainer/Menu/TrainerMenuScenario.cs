using MiniGames.Core.UI;

namespace TrainerMenu;

/// <summary>Forgets the win that led back to the digit menu, so that the map does not celebrate it.</summary>
public sealed class TrainerMenuScenario : Component
{
    protected override void OnStart() => WinDialog.MiniGameCompleted = false;
}
