using MiniGames.Games.ArcherGame;

namespace MiniGames.Games.Archer.Signals;

/// <summary>Removes every arrow but one.</summary>
public sealed record CancelProjectilesSignal(Projectile? hitProjectile);
