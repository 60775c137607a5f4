namespace Asteroids;

/// <summary>Something that an asteroid can harm.</summary>
public interface IDamagable
{
    void Damage(float amount);
}
