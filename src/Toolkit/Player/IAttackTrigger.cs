namespace Emberwatch.Toolkit.Player;

/// <summary>The player's melee hit box.</summary>
public interface IAttackTrigger
{
    void Init(float damage, Vector3 sizeOfTrigger, Vector3 centerOffset);

    void Show();

    void Hide();
}
