/*
 * Gathers the playtest commands under one root, and returns the invoked command's result as the
 * exit code.
 */
using System.CommandLine;
using Furlo.Playtest;
using Furlo.Playtest.Published;

var playtest = new RootCommand("Plays and measures Furlo with nobody at the mouse") { new PlayCommand(), new MonkeyCommand(), new MixCommand(), new BenchCommand(), new CrashCommand(), new SaverCommand(), new PublishedCommand() };
return playtest.Parse(args).Invoke();
