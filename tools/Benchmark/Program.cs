/*
 * Defines the benchmark's command line: each subcommand runs one measurement in this process and
 * returns its exit code. Without a subcommand, the root command has Figures start this program
 * again once for each figure, so the names here must match those that Figures passes.
 */
using System.CommandLine;
using Thousandfold.Benchmark;

var fight = new Command("fight", "Step and draw times of the heaviest fight, in the real window.");
fight.SetAction(_ => HeaviestFight.Run());

var windows = new Command("windows", "Opens every window of the lobby in the real window: the longest step and draw.");
windows.SetAction(_ => WindowScan.Run());

var windowedClimb = new Command("window-climb", "A whole climb in the real window: the longest step and draw, and resident memory.");
windowedClimb.SetAction(_ => WindowedClimb.Run());

var climb = new Command("climb", "A whole climb, floor 1 to the ending, without drawing.");
climb.SetAction(_ => ClimbSpeed.Run());

var program = new Argument<FileInfo>("PROGRAM") { Description = "The published Thousandfold program." };
// The path is required here, and Figures supplies it as the second argument after the command's
// name.
var published = new Command("published", "Start-up, memory and processor time of a published build, from outside.") { program };
published.SetAction(parsed => Published.Run(parsed.GetRequiredValue(program).FullName));

var build = new Option<DirectoryInfo?>("--published") { Description = "A published build to measure, in place of a fresh one." };
var command = new RootCommand("Measures how fast Thousandfold runs on this machine; by default, every figure.")
{
    fight, windows, windowedClimb, climb, published, build,
};
// Without the option this passes null, which makes Figures publish a fresh build.
command.SetAction(parsed => Figures.All(parsed.GetValue(build)?.FullName));
return command.Parse(args).Invoke();
