using Core;
using Core.Configs;
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.UI;

/// <summary>Finds things on the screens by what a player sees of them: their words and their pictures.</summary>
internal static class ScreenReading
{
    extension(Component owner)
    {
        public string[] Texts => [.. owner.Visible<Label>().Select(label => label.Text)];

        public string[] Sprites => [.. owner.Visible<Image>().Select(image => image.Sprite?.Name).OfType<string>()];

        public IEnumerable<T> Visible<T>()
            where T : Component => owner.SceneObject.GetComponentsInChildren<T>().Where(part => part.IsRunning);

        /// <summary>The visible button that carries the caption or the sprite.</summary>
        public Button? ButtonWith(string look) =>
            owner.Visible<Button>().SingleOrDefault(button => button.Texts.Concat(button.Sprites).Contains(look));
    }

    extension(GameDriver game)
    {
        public IProgressData Progress => game.Resolve<IProgressData>();

        public LocationConfig[] Locations => game.Resolve<LevelSettings>().LocationConfigs;

        public int Money => game.Resolve<IUser>().GetCurrencyProperty(CurrencyType.Money).Value;

        public string? Notification => game.Find<OverlayNotificationSystem>().Texts.SingleOrDefault();

        public string[] Texts<TOwner>()
            where TOwner : Component => game.Find<TOwner>().Texts;

        public void Press<TOwner>(string look)
            where TOwner : Component
        {
            var owner = game.Find<TOwner>();
            game.StepUntil(() => owner.ButtonWith(look) is not null);
            game.Press(owner.ButtonWith(look)!);
        }

        /// <summary>Presses a button and waits until the screen that it leads to has come to rest.</summary>
        public void Go<TOwner, TController>(string look)
            where TOwner : Component
            where TController : IController
        {
            game.Press<TOwner>(look);
            game.WaitFor<TController>();
            game.Settle();
        }

        /// <summary>Lets the curtain open and the windows finish their animations.</summary>
        public void Settle()
        {
            var curtain = game.Find<UIFadeSystem>().GetComponent<CanvasGroup>()!;
            game.StepUntil(() => !curtain.BlocksPointer);
            game.StepSeconds(1);
        }

        public void OpenUpgrades() => game.Go<ButtonContainer, UpgradeController>("Upgrade");

        public void OpenMain() => game.Go<ButtonContainer, MainController>("Battle");

        public void ShowMainAgain()
        {
            game.OpenUpgrades();
            game.OpenMain();
        }

        public void StartBattle() => game.Go<MainWindow, GameController>("BATTLE");

        public void Pause() => game.Go<GameWindow, PauseController>("ui/button-pause");

        /// <summary>Closes the new-card popup if it is open, and returns the name of its card.</summary>
        public string? TakeNewCard()
        {
            if (game.Front is not NewCardController)
            {
                return null;
            }

            var name = game.Find<NewCardPopup>().Texts[0];
            game.Go<NewCardPopup, MainController>("GREAT!");
            return name;
        }

        /// <summary>A list that gains every sound played from now on.</summary>
        public List<SoundType> Listen()
        {
            List<SoundType> heard = [];
            var settings = game.Resolve<AudioSettings>();
            game.Runtime.Mixer.Started += clip =>
                heard.Add(Enum.GetValues<SoundType>().Single(type => settings.GetClip(type) == clip));
            return heard;
        }
    }
}
