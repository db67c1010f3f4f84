/*
 * Checks that a text adapter without a label fails with its object's name, and works once a label
 * is there.
 */
using Tivra.Game.Text;

namespace Furlo.Framework.Tests.Game;

public sealed class TextAdapterTests
{
    [Fact]
    public void An_adapter_fails_by_name_until_its_object_has_a_label()
    {
        using var host = new WindowlessHost();
        var adapter = host.Load(scene => scene.Add("Title").With(new TextAdapter()));
        Assert.Contains("Title", Assert.Throws<InvalidOperationException>(() => adapter.text = "lost").Message);

        var label = adapter.With(new Label { Text = "built" });
        Assert.Equal("built", adapter.text);
        // Adding the value component replaces the text that the label was built with.
        adapter.With(new TextAdapterValue());

        Assert.Equal("", label.Text);
    }
}
