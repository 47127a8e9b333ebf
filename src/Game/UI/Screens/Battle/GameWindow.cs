/*
 * Draws each side's lives as a row of hearts and a label, both set by the controller. Preload
 * creates the hearts from the fighting settings, so Construct has to run before it.
 */
using Core.Data;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;

namespace Core.UI;

/// <summary>The window over a battle: each side's lives and the pause button.</summary>
public sealed class GameWindow(WindowParts window, GameWindowParts parts) : Window<GameModel, GameController>(window)
{
    private FightingSettings _fightingSettings = null!;

    public override bool IsPopup => false;

    public void Construct(FightingSettings fightingSettings) => _fightingSettings = fightingSettings;

    public override void Preload()
    {
        base.Preload();
        parts.OurHp.Preload(_fightingSettings.Health, isReverse: false);
        // Reversed, so this row empties from its first heart: with 3 lives left of 5, the first
        // two hearts are off.
        parts.EnemyHp.Preload(_fightingSettings.Health, isReverse: true);
    }

    public void SetupOurHp(int hp)
    {
        parts.OurHp.SetupHealth(hp);
        parts.OurHpLabel.Text = $"OUR HP: {hp}";
    }

    public void SetupEnemyHp(int hp)
    {
        parts.EnemyHp.SetupHealth(hp);
        parts.EnemyHpLabel.Text = $"ENEMY HP: {hp}";
    }

    /// <summary>
    /// A first launch hides the pause button.
    /// </summary>
    public void SetupButton() => parts.PauseButton.SceneObject.SetActive(!LocalConfig.IsFirstLaunch);

    protected override void OnStart()
    {
        base.OnStart();
        parts.PauseButton.Clicked += _controller.Pause;
    }
}
