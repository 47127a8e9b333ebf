using System.Diagnostics;
using System.Runtime.CompilerServices;
using Musterfield.Desktop.Storage;

namespace Musterfield.Desktop.Tests.Storage;

public sealed class HardKillTests
{
    private const string VictimVerb = "save-until-killed";

    [Fact]
    public void A_hundred_hard_kills_each_leave_a_save_that_was_really_made()
    {
        using var folder = new TemporaryFolder();
        for (var kill = 0; kill < 100; kill++)
        {
            var lastConfirmed = RunAndKill(folder.Root, TimeSpan.FromMilliseconds(kill % 20));

            using var data = DataFolder.Open(folder.Root);
            var loaded = data.Store.Load();
            var number = (int)loaded["number"];
            Assert.InRange(number, lastConfirmed, lastConfirmed + 1);
            Assert.Equal(State(number), loaded);
            Assert.Empty(folder.Damaged);
        }
    }

    /// <summary>
    /// The victim is this same program, taken over before its tests start. It saves one numbered state after another,
    /// and prints the number of each once it is saved.
    /// </summary>
    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        if (Environment.GetCommandLineArgs() is not [_, VictimVerb, var folder])
        {
            return;
        }

        using var data = DataFolder.Open(folder);
        for (var number = (int)data.Store.Load().GetValueOrDefault("number", 0) + 1; ; number++)
        {
            data.Store.Save(State(number));
            Console.WriteLine(number);
        }
    }

    // Of changing length and several disk blocks long, so that a torn or mixed write would show.
    private static Dictionary<string, object> State(int number) => new()
    {
        ["number"] = number,
        ["filling"] = string.Join(' ', Enumerable.Repeat(number, 5000 + (number % 7 * 1000))),
    };

    private static int RunAndKill(string folder, TimeSpan delay)
    {
        string[] arguments = [typeof(HardKillTests).Assembly.Location, VictimVerb, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        Thread.Sleep(delay);
        Assert.False(victim.HasExited);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
    }
}
