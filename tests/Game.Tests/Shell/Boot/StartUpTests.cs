/*
 * Boots the game from its first frame and checks where it arrives, or how it fails. A run without
 * a save goes to the first battle in the meadow scene, and a run with a returning save goes to the
 * menu. The failing cases spoil content, a scene or the boot installer before the first step, then
 * let RunToFailure step the game and hand back the recorded exception.
 */
using Core;
using Core.Bootstrap;
using Core.Services;
using Core.UI;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes;
using Musterfield.Scenes.Shell;

namespace Musterfield.Game.Tests.Shell.Boot;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_run_shows_the_splash_at_once_and_is_in_its_first_battle_within_two_seconds()
    {
        using var game = new GameDriver();

        game.Step();
        Assert.True(game.Find<Bootstrapper>().IsRunning);
        game.PassSplash();

        // The clock has run since the first step, so the two seconds cover the splash as well as
        // the loading of the battle.
        Assert.InRange(game.Runtime.Clock.RealTime, 0, 2);
        Assert.Equal("meadow", game.Runtime.Scenes.ActiveScene);
        Assert.IsType<GameController>(game.Front);
        Assert.Equal(["""{"event":"game_started","level":1}"""], game.Recorder.Events);
        Assert.Equal(ScreenOrientation.Portrait, game.Runtime.Display.Orientation);
    }

    [Fact]
    public void A_later_run_opens_the_menu()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());

        Assert.Equal("Menu", game.Runtime.Scenes.ActiveScene);
        Assert.IsType<MainController>(game.Front);
        Assert.Empty(game.Recorder.Events);
    }

    [Fact]
    public void The_bar_goes_on_filling_until_the_loading_time_is_over()
    {
        // Ten seconds is far longer than loading takes, so the bar can be watched after the battle
        // scene is already active.
        var content = new EditedContent().Edit("settings/loading.json", json => json["loadingTime"] = 10).Unchecked();
        using var game = new GameDriver(content: content);
        game.StepUntil(() => game.Runtime.Scenes.ActiveScene == "meadow");
        var splash = game.Find<Bootstrapper>().SceneObject;
        var bar = splash.GetComponentsInChildren<SlicedFilledImage>().Single();

        game.StepSeconds(5);
        // Five of ten seconds fill half the bar; the extra 0.02 allows 0.2 seconds for the steps
        // taken before the scene became active.
        Assert.InRange(bar.fillAmount, 0.5f, 0.52f);
        Assert.All(splash.GetComponentsInChildren<CanvasGroup>(), group => Assert.Equal(1, group.Alpha));

        // This brings the total to at least 11 seconds, past the loading time of 10, with about a
        // second left for the splash to go.
        game.StepSeconds(6);
        Assert.True(splash.IsDestroyed);
    }

    [Theory]
    [InlineData("settings/loading.json")]
    [InlineData("settings/time.json")]
    [InlineData("layouts/meadow.json")]
    public void Unreadable_content_fails_the_start_up_and_is_named(string file)
    {
        using var game = new GameDriver(content: new EditedContent().Replace(file, "{"));

        Assert.Contains(file, RunToFailure(game).Message);
    }

    [Theory]
    [InlineData("UICommon", true)]
    [InlineData("meadow", true)]
    [InlineData("Menu", false)]
    public void A_scene_that_fails_to_load_fails_the_start_up(string scene, bool isFirstRun)
    {
        // The save decides the route: the menu is only loaded for a returning player and meadow
        // for a new one, so the wrong choice would never reach the failing scene.
        using var game = new GameDriver(store: isFirstRun ? null : Saves.Returning());
        var failure = new InvalidOperationException();
        game.Runtime.Scenes.Register(scene, () => throw failure);

        // The same exception instance must come out, so wrapping it on the way would fail the
        // test.
        Assert.Same(failure, RunToFailure(game));
        Assert.True(game.Find<Bootstrapper>().IsRunning);
    }

    [Fact]
    public void A_first_battle_that_does_not_start_fails_the_start_up()
    {
        using var game = new GameDriver();
        // The scene loads without an error but is empty, so the start-up has to notice by itself
        // that no battle began.
        game.Runtime.Scenes.Register("meadow", () => []);

        Assert.Contains("did not start", RunToFailure(game).Message);
    }

    [Fact]
    public void A_project_scope_that_cannot_be_built_fails_the_start_up_and_leaves_the_save_alone()
    {
        var store = Saves.Returning(money: 77);
        // The block closes the game before the save count is read, so a write made while shutting
        // down would be caught too.
        using (var game = new HeadlessGame(store: store))
        {
            MusterfieldGame.Launch(game.Runtime, isDeveloper: false);
            game.Runtime.Scenes.Register(BootScene.Name, BuildBootSceneWithoutSettings);

            Assert.Contains(nameof(TimeSettings), RunToFailure(game).ToString());
        }

        Assert.Equal(0, store.SaveCount);
    }

    /// <summary>
    /// Builds the boot scene with an empty installer list, so nothing provides TimeSettings and
    /// building the project scope fails on it. The loading settings are still read from the content
    /// of the current runtime, which must therefore exist when the scene is built.
    /// </summary>
    private static SceneObject[] BuildBootSceneWithoutSettings()
    {
        var root = new SceneObject("Boot");
        var settings = Runtime.Current.Content.Read<LoadingSettings>(BootScene.LoadingSettingsAsset.Id);
        root.Add(new Bootstrapper(root.Add(new ProjectContextInstaller([])), new SlicedFilledImage(), [], settings));
        return [root];
    }

    /// <summary>
    /// Steps until the runtime holds a failure, for at most three seconds, and also requires that
    /// an error was logged, so a silent failure does not pass.
    /// </summary>
    private static Exception RunToFailure(HeadlessGame game)
    {
        game.StepUntil(() => game.Runtime.Failure is not null, timeoutSeconds: 3);
        Assert.NotEmpty(game.Recorder.TakeErrors());
        return game.Runtime.Failure!;
    }
}
