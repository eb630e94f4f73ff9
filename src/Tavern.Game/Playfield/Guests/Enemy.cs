/*
 * Runs one pooled guest from entrance to exit as a small state machine. Enter resets it and starts
 * it walking left; contacts then switch it between Move, Stop and Wall, and Damaged lowers nowHp
 * until Dead turns it round. Fixed updates move the node by Velocity, which depends on the state
 * and the fever speed. When the leaving animation ends it hides the node, and OnShow and OnHide
 * keep the hub's list of living guests in step.
 */
namespace Tavern.Game.Playfield;

/// <summary>A guest, who walks up a row, queues or waits at the fence, and leaves happy once fed.</summary>
public sealed partial class Enemy(bool isBoss) : Component, IFixedUpdate, IFrameUpdate
{
    public enum SelfState
    {
        Move = 0,
        Stop = 1,
        Wall = 2,
        Dead = 3,
    }

    private const int HighestOverkill = 60;
    private const float PushBack = 0.1f;

    private Figure figure = null!;
    private float moveSpeed;

    public bool IsBoss => isBoss;

    public int Row { get; private set; }

    public SelfState selfState { get; private set; }

    public double maxHp { get; private set; }

    public double nowHp { get; private set; }

    /// <summary>The guest has come near enough to be aimed at.</summary>
    public bool isTargetOn { get; private set; }

    public bool isDead => selfState == SelfState.Dead;

    /// <summary>
    /// Negative is towards the fence. At moveSpeed 0.8 and fever speed 2 a guest walks at -1.6 and
    /// leaves at 0.8 * 2 * 1.4 = 2.24; Stop and Wall give 0.
    /// </summary>
    private float Velocity =>
        moveSpeed * Data.feverSpeed * selfState switch { SelfState.Move => -1, SelfState.Dead => 1.4f, _ => 0 };

    /// <summary>Brings a pooled guest onto the field.</summary>
    public void Enter(EnemyInfo info, double hp, int row, Vector2 position)
    {
        (figure, Portrait, moveSpeed, Row) = (info.FigureOf(isBoss), info.Portrait, info.moveSpeed, row);
        (maxHp, nowHp, isTargetOn) = (hp, hp, false);
        (Node.Position, Node.Order) = (position, FieldOrder.People + row);
        // Set on each entry, because a pooled guest may come back in another row.
        selfCollider.Kind = FieldKinds.GuestIn(row);
        selfCollider.Senses = FieldKinds.GuestIn(row) | FieldKinds.WallIn(row) | FieldKinds.AttackArea;
        ShowArrival();
        SetState(SelfState.Move);
        Node.Show();
    }

    public void SetState(SelfState state)
    {
        selfState = state;
        // Also switches the collider back on when a fed guest is reused.
        selfCollider.IsEnabled = !isDead;
        var clip = state switch { SelfState.Move => figure.Walk, SelfState.Dead => figure.WalkFed, _ => figure.Idle };
        // Stop and Wall share the idle clip, which would otherwise start over when one follows the
        // other.
        if (!ReferenceEquals(animator.Current, clip))
            animator.Play(clip);
    }

    /// <summary>One dish of a guardian arrives.</summary>
    public void Damaged(double atkCount, string chaName)
    {
        // Further dishes may reach a guest already fed; letting them in would run Dead twice and
        // count the guest twice.
        if (Hub.clearProceeding || isDead)
            return;

        // Must come before the subtraction, since only the hit points still left are reported: 30
        // against a remaining 10 counts as 10.
        Hub.SetDamage(Math.Min(atkCount, nowHp));
        nowHp = Math.Max(nowHp - atkCount, 0);
        tweenHit.Restart();

        // A full staff pushes faster than a guest walks, and would drive a boss out of sight.
        if (selfState == SelfState.Move && Node.X < GuestRows.Threshold)
            Node.X = MathF.Min(Node.X + PushBack, GuestRows.Threshold);

        // Whole multiples of the guest's full hit points: 250 against 100 gives 2, anything below
        // 100 gives 0. The cap comes before the cast, so huge values still fit an int.
        int overkill = (int)Math.Min(atkCount / maxHp, HighestOverkill);
        Hub.DamageEffect(overkill, Node.Position, chaName, isDead: nowHp <= 0, isBoss, atkCount);
        UpdateGauge();
        if (nowHp <= 0)
            Dead();
    }

    public void OnFixedUpdate(float seconds) => Node.X += Velocity * seconds;

    public void OnUpdate(float seconds)
    {
        // Set every frame, because the fever speed can change while a clip or tween is running.
        animator.Speed = tweenHit.Speed = deadAnim.Speed = fadeIn.Speed = Data.feverSpeed;

        // The fixed step is out of beat with the frames, which would make a walk stutter.
        look.X = Velocity * Contacts.SinceStep;
    }

    protected override void OnCreate()
    {
        selfCollider.Touching += OnTouching;
        selfCollider.Exited += OnExited;
    }

    protected override void OnShow() => Hub.SetAliveEnemy(true, this);

    protected override void OnHide() => Hub.SetAliveEnemy(false, this);

    private void Dead()
    {
        SetState(SelfState.Dead);
        ShowLeaving();
        // OnHide reports this too, but only after the leaving animation; here the guest stops
        // counting at once, before EnemyCheck.
        Hub.SetAliveEnemy(false, this);
        Hub.EnemyCheck();
        AchieveManager.AchieveAdd(Achieve.enemyCount, 0);
    }

    /// <summary>
    /// The wall is tested before the queue, so a stopped guest can still become Wall, which
    /// OnExited never undoes. A walker halts only behind one that has halted, so the queue grows
    /// back from the fence.
    /// </summary>
    private void OnTouching(Collider other)
    {
        if (other.Kind == FieldKinds.AttackArea)
            isTargetOn = true;
        else if (selfState != SelfState.Wall && other.Kind == FieldKinds.WallIn(Row))
            SetState(SelfState.Wall);
        else if (selfState == SelfState.Move && GuestAhead(other) is { selfState: SelfState.Stop or SelfState.Wall })
            SetState(SelfState.Stop);
    }

    private void OnExited(Collider other)
    {
        if (selfState == SelfState.Stop && GuestAhead(other) is not null)
            SetState(SelfState.Move);
    }

    /// <summary>
    /// Guests walk left, so ahead means a smaller X; at equal X neither blocks the other.
    /// </summary>
    private Enemy? GuestAhead(Collider other) => other.Node.X < Node.X ? other.Node.Get<Enemy>() : null;
}
