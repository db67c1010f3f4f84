/*
 * Checks that enciphering is reversible and repeatable, and how damaged text and a key of the
 * wrong length are met.
 */
using Tivra.Core.Security;

namespace Furlo.Framework.Tests.Core;

public sealed class CryptoTests
{
    private readonly Crypto _crypto = new("Frloab00");

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\":3,\"text\":\"ёж\"}")]
    [InlineData("eight ch")]
    public void A_text_comes_back_whole_and_is_enciphered_the_same_each_time(string text)
    {
        var enciphered = _crypto.Encrypt(text);

        Assert.Equal(text, _crypto.Decrypt(enciphered));
        Assert.Equal(enciphered, _crypto.Encrypt(text));
        // Only the empty text may encipher to nothing.
        Assert.Equal(text.Length == 0, enciphered.Length == 0);
    }

    [Theory]
    [InlineData("not Base64!")]
    [InlineData("CWLkAKnlEg2MNkya")]
    public void A_text_that_cannot_be_deciphered_is_logged_once_and_gives_the_empty_text(string damaged)
    {
        // The host must exist before Decrypt runs, since the logged error is read back from it.
        // Decrypt itself does not throw but returns the empty text.
        using var host = new WindowlessHost();

        Assert.Equal("", _crypto.Decrypt(damaged));
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void A_key_that_is_not_eight_characters_long_fails_to_encipher() =>
        Assert.ThrowsAny<Exception>(() => new Crypto("short").Encrypt("text"));
}
