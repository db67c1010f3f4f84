namespace Furlo.Engine.Platform;

/// <summary>A clipboard that no other program sees.</summary>
internal sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
