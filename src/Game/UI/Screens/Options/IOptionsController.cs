namespace Core.UI;

/// <summary>What an options popup asks of its controller.</summary>
public interface IOptionsController : IController
{
    void OpenTermsOfUse();

    void OpenPrivacyPolicy();
}
