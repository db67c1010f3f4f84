namespace Furlo.Engine.Platform;

/// <summary>The text that is shared with other programs by copy and paste.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
