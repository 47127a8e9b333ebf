namespace Core.UI;

/// <summary>Puts the announced card on the new-card popup.</summary>
public sealed class NewCardController : Controller<NewCardModel, NewCardPopup>
{
    protected override void UpdateView()
    {
        if (_model.Card is { } card)
        {
            _view.SetupCard(_model.Sprite, _model.Name, _model.Description, card.CardType);
        }
    }
}
