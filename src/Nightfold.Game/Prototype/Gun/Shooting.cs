namespace Nightfold.Game;

/// <summary>A gun that a button fires.</summary>
public sealed class Shooting : Component
{
    /// <summary>It needs a rigid body.</summary>
    public Template? bullet;
    public Transform? gunPoint;
    public int bulletSpeed = 10;
    /// <summary>The least seconds between two shots.</summary>
    public float timeout = 0.5f;
    /// <summary>Seconds since the last shot.</summary>
    public float curTimeout = float.PositiveInfinity;
    public Animator? anim;
    public AudioSource? Fire;
    public Button? buttonShoot;

    /// <summary>Ties the gun to its button.</summary>
    public void Enable() => buttonShoot?.Clicked += () => buttonCallBack(buttonShoot);

    public void buttonCallBack(Button buttonPressed)
    {
        if (buttonPressed != buttonShoot || curTimeout < timeout)
            return;

        curTimeout = 0;
        var muzzle = gunPoint ?? Transform;
        bullet?.Spawn(muzzle.Position, Quaternion.Identity).Require<RigidBody>().Velocity = muzzle.Forward * bulletSpeed;
        anim?.CrossFade("Shoot", 0);
        Fire?.Play();
    }

    protected override void OnUpdate() => curTimeout += Time.Delta;
}
