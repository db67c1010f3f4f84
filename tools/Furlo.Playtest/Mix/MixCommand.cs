using System.CommandLine;
using System.CommandLine.Parsing;

namespace Furlo.Playtest;

/// <summary>The <c>mix</c> command: records each play's sound and measures it.</summary>
internal sealed class MixCommand : Command
{
    /// <summary>Too long to keep its recording in memory; every part of it is heard in the other plays.</summary>
    private const string Campaign = "campaign";

    /// <summary>It mutes and unmutes by itself, and checks the silence as it does.</summary>
    private const string ParentsPlay = "parents";

    private readonly Option<string> _language = new("--language")
    {
        Description = "The device's language",
        DefaultValueFactory = _ => new PlayOptions().Language,
    };

    public MixCommand() : base("mix", "Record the sound of every play: voice above music, nothing limited, silence when muted")
    {
        Add(_language);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var faults = 0;
        foreach (var play in Routine.All<Play>().Where(play => play.Name != Campaign && !play.RepeatsAnother))
        {
            var check = MixCheck.Of(play, new PlayOptions { Language = given.GetRequiredValue(_language) }, muted: play.Name != ParentsPlay);
            Console.WriteLine(check);
            foreach (var fault in check.Faults())
            {
                Console.Error.WriteLine($"{play.Name}: {fault}");
                faults++;
            }
        }

        return faults == 0 ? 0 : 1;
    }
}
