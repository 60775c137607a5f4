/// <summary>Whatever a new king's blast throws back.</summary>
public interface KG_IStunnable
{
    /// <param name="hardStun">Acts even on somebody who is stunned already.</param>
    void Stun(Vector3 direction, float force, bool hardStun);
}
