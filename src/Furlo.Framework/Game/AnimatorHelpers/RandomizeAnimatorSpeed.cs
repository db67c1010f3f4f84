using Tivra.Core;

namespace Tivra.Game.AnimatorHelpers;

/// <summary>Gives its object's animator a random speed, so that copies drift out of step.</summary>
public sealed class RandomizeAnimatorSpeed : RandomAnimatorSpeed;
