namespace Tavern.Game.Playfield;

/// <summary>A guardian in the yard, who tosses its dish at the nearest guest. Its node is named after its row.</summary>
public sealed partial class ChaDefence : Component
{
    /// <summary>The squared reach, which also stands for "no target".</summary>
    private const float NoTarget = 100;

    private float enemyDistance = NoTarget;
    private Vector2 enemyPos;
    private bool isWindingUp;

    public string myName => Node.Name;

    /// <summary>The guardian is hired and at work.</summary>
    public bool isActive { get; private set; }

    public double atk => Data.guardianAtk[myName];

    /// <summary>The dish leaves the hand, if it is still there.</summary>
    public void InitBullet()
    {
        if (!isWindingUp)
            return;

        // A guest that far out has walked on by the time the dish comes down.
        if (enemyPos.X > GuestRows.Threshold)
            enemyPos.X -= 0.4f;
        bullet.Take(Node).Launch(bulletPos, enemyPos - Node.Position);
        (enemyDistance, isWindingUp) = (NoTarget, false);
    }

    protected override void OnStart()
    {
        DataManager.upgradeGuardianEvent += ActivateCheck;
        DataManager.feverSpeedChangeEvent += SetSpeed;
        animator.Signalled += _ => InitBullet();
        FirstCheck();
    }

    private void FirstCheck()
    {
        if (!isActive && Data.Lv(DataType.guardian, myName) > 0)
            Activate();
        skillOnParticleObj.IsShown = isActive && Data.skillonTimer4 > 0;
    }

    private void Activate()
    {
        isActive = true;
        animator.Node.Show();
        SetSpeed();
        Run(Attack());
    }

    private void SetSpeed() => animator.Speed = Data.feverSpeed;

    private void ActivateCheck(string chaName)
    {
        if (chaName != DataManager.AllRows && chaName != myName)
            return;

        FirstCheck();
        if (!isActive)
            return;
        upgradeP.Play();
        if (chaName == myName)
            damageAnim.Play(atk);
    }

    private IEnumerator<Wait> Attack()
    {
        while (true)
        {
            // A guardian quicker than its own wind-up must not lose the dish in its hand.
            InitBullet();

            Aim();
            isWindingUp = enemyDistance < NoTarget;
            if (isWindingUp)
                animator.Play(figure.Throw, then: figure.Idle);
            yield return (isWindingUp ? Data.guardianSpeed[myName] : 0.2f) / Data.feverSpeed;
        }
    }

    private void Aim()
    {
        foreach (var guest in Hub.AliveEnemy)
        {
            float distance = Vector2.DistanceSquared(Node.Position, guest.Node.Position);
            if (guest.isTargetOn && distance < enemyDistance)
                (enemyDistance, enemyPos) = (distance, guest.Node.Position);
        }
    }
}
