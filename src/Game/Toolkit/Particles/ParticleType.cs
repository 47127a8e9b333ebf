namespace Core;

/// <summary>The one-shot effects that the battle can ask for.</summary>
public enum ParticleType
{
    Fireball = 0,
    PlayerBombExplosion = 1,
    FireballEnemy = 2,
    UnitBones = 100,
    UnitSell = 101,
    EnemyBombExplosion = 102,
    CannoneerShot = 103,
    SpellFireballExplosion = 104,
    BuffAttack = 105,
    BuffHp = 106,
}
