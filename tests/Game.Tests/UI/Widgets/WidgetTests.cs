/*
 * Drives single widgets with raw touches and stepped time: the bounce button, the touch surface,
 * two sticks, the currency bar and the flying coins. Most tests place a widget in a box made by
 * AddBox and touch it at Middle, while the last two need a booted game for its wallet and
 * services. Steps between a touch and its check matter, because the animations move with the
 * game's clock.
 */
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.UI.Widgets;

public sealed class WidgetTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_bouncing_button_shrinks_overshoots_and_settles()
    {
        using var game = new HeadlessGame();
        var button = AddBounceButton(game);

        game.Touch(PointerAction.Down, Middle);
        // By now the shrink has reached the 0.8 given in AddBounceButton and rests there while the
        // finger stays down.
        game.StepSeconds(0.2f);
        Assert.Equal(0.8f, button.Transform.LocalScale.X);

        game.Touch(PointerAction.Up, Middle);
        // Waits for a scale above 1.03, which a plain return to 1 would never reach. The remaining
        // time must bring it back to exactly 1.
        game.StepUntil(() => button.Transform.LocalScale.X > 1.03f, timeoutSeconds: 0.2f);
        game.StepSeconds(0.4f);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_bouncing_button_hidden_in_mid_press_is_released_and_gets_its_size_back()
    {
        using var game = new HeadlessGame();
        var (button, releases) = (AddBounceButton(game), 0);
        button.Released += () => releases++;
        game.Touch(PointerAction.Down, Middle);
        game.Step(3);

        // Hides the button while it is held and sends no Up, so the one release counted below has
        // to come from the hiding itself.
        button.SceneObject.SetActive(false);
        game.Step(3);

        Assert.Equal((Vector3.One, 1), (button.Transform.LocalScale, releases));
    }

    [Fact]
    public void The_touch_surface_has_a_dead_radius_only_until_the_finger_has_left_it()
    {
        using var game = new HeadlessGame();
        var surface = AddBox(game).Add(new EmptyGraphics()).SceneObject.Add(new JoystickController(0.1f, 0.3f));
        surface.Construct(new UISystem(surface.SceneObject, SceneCamera.ForInterface()));
        game.Step();
        game.Touch(PointerAction.Down, Middle);

        // Reaches are shares of the screen width, against radii of 0.1 and 0.3. A reach of 0.2
        // gives (0.2 - 0.1) / (0.3 - 0.1) = 0.5, and 0.5 is capped at 1. The order matters: 0.05
        // reads 0 at first but 0.1 at the end, because the finger has left the dead radius in
        // between.
        foreach (var (reach, speed) in new[] { (0.05f, 0f), (0.2f, 0.5f), (0.5f, 1f), (0.05f, 0.1f) })
        {
            game.Touch(PointerAction.Move, Middle + new Vector2(reach * Screen.Width, 0));
            Assert.Equal(speed, surface.Speed, tolerance: 0.001f);
        }

        game.Touch(PointerAction.Up, Middle);
        Assert.Equal(0, surface.Speed);
    }

    /// <summary>
    /// The offset (30, 90) leans about 72 degrees, nearer to straight up than to the diagonal, so
    /// it reads as up alone. With the horizontal axis alone the same offset reads as right. A far
    /// pull of 300 still gives 1, and (5, 5) stays within the dead zone.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, 30, 90, 0, 1)]
    [InlineData(AxisOptions.Both, -60, -60, -1, -1)]
    [InlineData(AxisOptions.Both, 300, 20, 1, 0)]
    [InlineData(AxisOptions.Horizontal, 30, 90, 1, 0)]
    [InlineData(AxisOptions.Both, 5, 5, 0, 0)]
    public void A_snapping_stick_reads_one_of_eight_directions(AxisOptions axes, float x, float y, int right, int up)
    {
        using var game = new HeadlessGame();
        var background = AddBox(game).Add(new Image { CatchesPointer = true });
        var handle = background.SceneObject.AddChild("Handle").Add(new Image());
        var stick = background.SceneObject.Add(
            new Joystick(background, handle) { AxisOptions = axes, DeadZone = 0.1f, IsSnapX = true, IsSnapY = true });

        game.Touch(PointerAction.Down, Middle);
        game.Touch(PointerAction.Move, Middle + new Vector2(x, y));

        Assert.Equal(new Vector2(right, up), stick.Direction);
    }

    [Fact]
    public void A_floating_stick_comes_to_the_finger_and_fades_back_home()
    {
        using var game = new HeadlessGame();
        var background = AddBox(game).Add(new Image { CatchesPointer = true });
        var handle = background.SceneObject.AddChild("Handle").Add(new Image());
        background.SceneObject.Add(new UIJoystick(background, handle, activeAlpha: 0.75f, disabledAlpha: 0.25f));
        game.Step();

        game.Touch(PointerAction.Down, Middle);
        game.StepSeconds(0.3f);
        // This check reads the alpha of the handle and the one after the release reads that of the
        // background, so between them both images are seen to fade.
        Assert.Equal((Middle, 0.75f), (background.RectTransform.AnchoredPosition, handle.Color.A));

        game.Touch(PointerAction.Up, Middle);
        game.StepSeconds(0.3f);
        Assert.Equal((Vector2.Zero, 0.25f), (background.RectTransform.AnchoredPosition, background.Color.A));
    }

    [Fact]
    public void The_currency_bar_follows_the_wallet_and_catches_up_after_being_hidden()
    {
        using var game = GameDriver.Boot(store: Saves.Returning(money: 10));
        var label = AddBox(game).Add(new Label(new TextStyle(30, Color.White)));
        var (root, user) = (label.SceneObject, game.Resolve<IUser>());
        // The object is inactive while its parts are added and injected, so they first become
        // active with the wallet already in hand.
        root.SetActive(false);
        root.Add(new UIInfoBar(root.Add(new UICurrencyMoneyItem(label))));
        game.Resolve<IResolver>().InjectHierarchy(root);
        root.SetActive(true);

        user.ClaimReward(new RewardItem(RewardType.Money, 5));
        game.Step(3);
        Assert.Equal("15", label.Text);
        // Three frames after the claim the label is still enlarged by its pulse.
        Assert.True(label.Transform.LocalScale.X > 1);

        root.SetActive(false);
        user.ClaimReward(new RewardItem(RewardType.Money, 5));
        root.SetActive(true);
        // No step runs between showing the bar and reading it, so the missed 5 must be caught up
        // by the activation itself.
        Assert.Equal("20", label.Text);
    }

    [Fact]
    public void A_set_of_coins_flies_for_one_request_at_a_time()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var (coins, arrivals) = (game.Resolve<UIFlyCurrency>(), 0);

        for (var flight = 1; flight <= 2; flight++)
        {
            coins.Visualise(Vector3.Zero, CurrencyType.Money, () => arrivals++);
            // Asked for while the first set is still flying, so it is dropped together with its
            // callback: arrivals grows by one per round, not two. The second round shows that the
            // coins can fly again after landing.
            coins.Visualise(Vector3.Zero, CurrencyType.Money, () => arrivals++);
            game.StepSeconds(2);

            Assert.Equal(flight, arrivals);
            Assert.Empty(coins.SceneObject.GetComponentsInChildren<Image>());
        }
    }

    private static BounceButton AddBounceButton(HeadlessGame game)
    {
        var face = AddBox(game).Add(new Image());
        return face.SceneObject.Add(new BounceButton(face, 0.8f, face.RectTransform));
    }

    /// <summary>
    /// Gives a box of 200 by 200 on a canvas of its own, already part of the running scenes.
    /// Whatever a caller adds to it therefore joins a live object, unless the caller deactivates it
    /// first.
    /// </summary>
    private static SceneObject AddBox(HeadlessGame game)
    {
        var canvas = Canvas.Create("Widgets", sortingOrder: 100).SceneObject;
        var box = canvas.AddChild("Widget");
        ((RectTransform)box.Transform).SizeDelta = new Vector2(200);
        game.Runtime.Scenes.Add(canvas);
        return box;
    }
}
