namespace YearsTogether;

/// <summary>The couple's contacts: what each thing met on the way does to the bar.</summary>
public partial class CoupleBehaviour
{
    /// <summary>Bar change for a person: two thirds of a year.</summary>
    public const float PersonValue = 0.6666667f;

    /// <summary>Bar loss for a broken heart.</summary>
    public const float BrokenHeartValue = 0.25f;

    protected override void OnTriggerEnter(Collider other)
    {
        var gate = other.GetComponent<GateScript>();
        var npc = other.GetComponent<NpcBehaviour>();
        string tag = other.Tag;

        switch (tag)
        {
            case "car":
                GetInCar(other.GameObject);
                return;
            case "carExitPoint":
                GetOutOfCar(other);
                return;
            case "NPC":
                MeetPeople(npc);
                return;
            case "brokenHearth":
                Amount = BrokenHeartValue;
                BrokenHeartHit();
                RunFeedback.BrokenHeart(BrokenHeartValue);
                Services.Haptics.Play(HapticKind.SoftImpact);
                return;
            case "finishTrigger":
                FinishMove();
                return;
            case "levelEndBlock":
                EndBlockRow.Instance.CurLevelBlock = other.GameObject;
                return;
        }

        var kind = GateValues.Find(tag);
        if (kind == null || !GateNotYetCounted) return;
        Amount = kind.Value.ValueOf(gate.Number);
        if (kind.Value.Red) RedBarController();
        else BarController();
        GateNotYetCounted = false;
        RunFeedback.Gate(gate, Amount, kind.Value.Red);
        Services.Haptics.Play(HapticKind.RigidImpact);
        gate.DeleteFromList();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (GateValues.Find(other.Tag) == null) return;
        Invoke(nameof(AnimLayerFull), 1.2f);
        Invoke(nameof(ResetGateCount), 0.2f);
        AvailableAmount = BarFullAmount - BarFillAmount;
    }

    private void GetInCar(GameObject pickup)
    {
        CoupleMovementSpline.Instance.CarMotion();
        RunFeedback.Car();
        UpEffect.Play();
        IsCar = true;
        Car.SetActive(true);
        B_Animator.SetBool(AnimParams.Drive, true);
        CoupleAnimator.SetBool(AnimParams.Drive, true);
        Destroy(pickup);
        ChildBoy.SetActive(false);
        ChildGirl.SetActive(false);
        StrollerObjB.SetActive(false);
        StrollerObjG.SetActive(false);
    }

    private void GetOutOfCar(Collider exitPoint)
    {
        CoupleMovementSpline.Instance.CarExitMotion();
        IsCar = false;
        CoupleAnimator.SetBool(AnimParams.Drive, false);
        B_Animator.SetBool(AnimParams.Drive, false);
        DownEffect.Play();
        Car.SetActive(false);
        BarCheck();
        StrollerObjB.SetActive(true);
        StrollerObjG.SetActive(true);
        // the exit point acts once
        exitPoint.GetComponent<BoxCollider>().Enabled = false;
    }

    // people of a higher level knock a couple on foot down; in the car everyone counts as beaten
    private void MeetPeople(NpcBehaviour npc)
    {
        AnimLayerFull();
        npc.Ragdoll();
        if (Level < npc.MyLevel && !IsCar)
        {
            B_Animator.SetTrigger(AnimParams.Knock);
            CoupleAnimator.SetTrigger(AnimParams.Knock);
            Amount = PersonValue;
            BarFillAmount -= PersonValue;
            RunFeedback.Person(beaten: false, PersonValue);
            Services.Haptics.Play(HapticKind.Warning);
        }
        else
        {
            if (!IsCar)
            {
                B_Animator.SetTrigger("fight");
                CoupleAnimator.SetTrigger("fight");
            }
            Amount = PersonValue;
            BarFillAmount += PersonValue;
            RunFeedback.Person(beaten: true, PersonValue);
            Services.Haptics.Play(HapticKind.RigidImpact);
        }
    }
}
