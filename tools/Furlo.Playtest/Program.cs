using System.CommandLine;
using Furlo.Playtest;

var playtest = new RootCommand("Plays and measures Furlo with nobody at the mouse") { new PlayCommand(), new MonkeyCommand(), new MixCommand(), new BenchCommand(), new CrashCommand(), new SaverCommand() };
return playtest.Parse(args).Invoke();
