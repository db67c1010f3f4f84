/*
 * Pins how Json writes an object's stored fields and how Overwrite changes an existing object in
 * place. The tests compare whole written texts, so order, spacing and left-out members are checked
 * at once.
 */
using System.Text.Json;

namespace Furlo.Engine.Tests.Serialization;

public sealed class JsonTests
{
    /// <summary>
    /// Base fields come first, enums are numbers, and the null text and list are written as empty
    /// ones; scratch and Derived are absent.
    /// </summary>
    private const string Defaults =
        """{"inherited":1,"_secret":7,"text":"","day":2,"ticks":5000000000,"numbers":[],"parts":[{"on":false}]}""";

    [Fact]
    public void Stored_fields_are_written_compactly_in_declared_order() => Assert.Equal(Defaults, Json.Write(new Sample()));

    [Fact]
    public void Reading_replaces_the_members_present_and_ignores_the_rest()
    {
        var sample = new Sample { day = DayOfWeek.Friday };

        Json.Overwrite("""{"unknown":1,"scratch":9,"_secret":8,"text":"Ёж \"<1>\"","numbers":[3,4],"parts":[]}""", sample);

        Assert.Equal(
            """{"inherited":1,"_secret":8,"text":"Ёж \"<1>\"","day":5,"ticks":5000000000,"numbers":[3,4],"parts":[]}""",
            Json.Write(sample));
        // Still 3, not 9: a field marked NotStored is ignored in reading as well.
        Assert.Equal(3, sample.scratch);
    }

    [Theory]
    [InlineData("""{"inherited":2,"_secret":""")]
    [InlineData("""{"inherited":2,"parts":[{"on":"yes"}]}""")]
    [InlineData("""{"inherited":2,"numbers":4}""")]
    [InlineData("[]")]
    public void A_text_that_does_not_fit_changes_nothing(string json)
    {
        // The first three rows start with a valid "inherited":2, so a reader that assigned members
        // as it went would leave a 2 behind.
        var sample = new Sample();

        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(json, sample));

        Assert.Equal(Defaults, Json.Write(sample));
    }

    internal class Base
    {
        public int inherited = 1;
    }

    [StoredRecord]
    internal sealed class Sample : Base
    {
        [Stored] private readonly int _secret = 7;
        public string? text = null;
        [NotStored] public int scratch = 3;
        public DayOfWeek day = DayOfWeek.Tuesday;
        public long ticks = 5_000_000_000;
        public List<int>? numbers = null;
        public Piece[] parts = [new() { on = false }];

        public int Derived => _secret + 1;
    }

    internal struct Piece
    {
        public bool on;
    }
}
