/*
 * Binds a pooled bar to one unit at a time: Show subscribes to the unit's health events and takes
 * its transform as the point to follow. The bar goes back to the pool when the unit dies or its
 * object turns inactive, and being disabled ends the subscriptions.
 */
using Core.UI;
using Project.Fighting.Interfaces;
using Project.Fighting.Units;

namespace Core.GamePlay.UI;

/// <summary>A health bar that follows a unit for as long as it is on the field.</summary>
public sealed class HealthElement(HudPlacement placement, SlicedFilledImage healthBar)
    : WorldToScreenElement(placement)
{
    private ITransformProvider _transformProvider = null!;
    /// <summary>
    /// Null until the first Show, so FreeRegister has to accept null.
    /// </summary>
    private IHealth? _healthable;

    protected override Vector3 WorldPosition => _transformProvider.Transform.Position;

    public void Show(SpawnableUnit unit)
    {
        // Set before the parameterless Show, which reads WorldPosition at once.
        _transformProvider = unit;
        RegisterHealthable(unit);
        Show();
    }

    public override void Refresh()
    {
        // A survivor goes back to its pool without dying.
        if (IsActive && !_transformProvider.Transform.SceneObject.IsActive)
        {
            Hide();
        }

        base.Refresh();
    }

    public void RegisterHealthable(IHealth healthable)
    {
        _healthable = healthable;
        healthable.DamageTaken += IHealth_DamageTaken;
        healthable.Died += IHealth_Died;
        healthBar.fillAmount = healthable.HealthPercentage;
    }

    public void FreeRegister(IHealth? healthable)
    {
        healthable?.DamageTaken -= IHealth_DamageTaken;
        healthable?.Died -= IHealth_Died;
    }

    public void IHealth_DamageTaken() => healthBar.fillAmount = _healthable!.HealthPercentage;

    public void IHealth_Died(IHealth healthable)
    {
        FreeRegister(healthable);
        Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        FreeRegister(_healthable);
    }
}
