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
        string tag = other.tag;

        switch (tag)
        {
            case "car":
                GetInCar(other.gameObject);
                return;
            case "carExitPoint":
                GetOutOfCar(other);
                return;
            case "NPC":
                MeetPeople(npc);
                return;
            case "brokenHearth":
                amount = BrokenHeartValue;
                BrokenHeartHit();
                RunFeedback.BrokenHeart(BrokenHeartValue);
                Services.haptics.Play(HapticKind.SoftImpact);
                return;
            case "finishTrigger":
                FinishMove();
                return;
            case "levelEndBlock":
                EndBlockRow.instance.curLevelBlock = other.gameObject;
                return;
        }

        var kind = GateValues.Find(tag);
        if (kind == null || !gateNotYetCounted) return;
        amount = kind.Value.ValueOf(gate.Number);
        if (kind.Value.red) RedBarController();
        else BarController();
        gateNotYetCounted = false;
        RunFeedback.Gate(gate, amount, kind.Value.red);
        Services.haptics.Play(HapticKind.RigidImpact);
        gate.DeleteFromList();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (GateValues.Find(other.tag) == null) return;
        Invoke(nameof(AnimLayerFull), 1.2f);
        Invoke(nameof(ResetGateCount), 0.2f);
        availableAmount = barFullAmount - barFillAmount;
    }

    private void GetInCar(GameObject pickup)
    {
        CoupleMovementSpline.instance.CarMotion();
        RunFeedback.Car();
        upEffect.Play();
        isCar = true;
        car.SetActive(true);
        B_Animator.SetBool(AnimParams.Drive, true);
        CoupleAnimator.SetBool(AnimParams.Drive, true);
        Destroy(pickup);
        childBoy.SetActive(false);
        childGirl.SetActive(false);
        strollerObjB.SetActive(false);
        strollerObjG.SetActive(false);
    }

    private void GetOutOfCar(Collider exitPoint)
    {
        CoupleMovementSpline.instance.CarExitMotion();
        isCar = false;
        CoupleAnimator.SetBool(AnimParams.Drive, false);
        B_Animator.SetBool(AnimParams.Drive, false);
        downEffect.Play();
        car.SetActive(false);
        BarCheck();
        strollerObjB.SetActive(true);
        strollerObjG.SetActive(true);
        // the exit point acts once
        exitPoint.GetComponent<BoxCollider>().enabled = false;
    }

    // people of a higher level knock a couple on foot down; in the car everyone counts as beaten
    private void MeetPeople(NpcBehaviour npc)
    {
        AnimLayerFull();
        npc.Ragdoll();
        if (Level < npc.MyLevel && !isCar)
        {
            B_Animator.SetTrigger(AnimParams.Knock);
            CoupleAnimator.SetTrigger(AnimParams.Knock);
            amount = PersonValue;
            barFillAmount -= PersonValue;
            RunFeedback.Person(beaten: false, PersonValue);
            Services.haptics.Play(HapticKind.Warning);
        }
        else
        {
            if (!isCar)
            {
                B_Animator.SetTrigger("fight");
                CoupleAnimator.SetTrigger("fight");
            }
            amount = PersonValue;
            barFillAmount += PersonValue;
            RunFeedback.Person(beaten: true, PersonValue);
            Services.haptics.Play(HapticKind.RigidImpact);
        }
    }
}
