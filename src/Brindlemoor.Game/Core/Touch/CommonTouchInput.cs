/*
 * Follows a press from OnPress through OnHold to OnRelease, and moves the parent node, not its
 * own, once the press becomes a drag. The static OnDrag event reaches each enabled instance, the
 * dragged one included, and sets OnOtherObjectDrag so that no second press or drag begins.
 * Releasing puts the object down but leaves isDragMode set, so later holds can move it again until
 * StopDrag ends the drag, as DragDrop_Yes and DragDrop_No do. A new object instead enters through
 * the StartDrag overload that takes the two answers.
 */
namespace Brindlemoor.Game.Core;

/// <summary>
/// Stands on the collider of an animal or a garden object. It turns presses into messages for the object's own handlers and
/// drags the object over the ground.
/// </summary>
public sealed class CommonTouchInput : Component, IPressHandler
{
    private const float GroundReach = 100;

    public float holdDonwUIShowTime = 0.2f;
    public float dragThreshholdDistance = 50;

    /// <summary>Some object, perhaps this one, is being dragged.</summary>
    public bool OnOtherObjectDrag;
    public bool lockDrag;
    public bool holdDownMode;
    public bool isDragMode;
    /// <summary>
    /// Stays etc until Start sorts the object. An etc object gets no OnTouch and is not put down on
    /// release.
    /// </summary>
    public CollisionActionType myType = CollisionActionType.etc;

    private Node parentObject = null!;
    private AnimalController? animalController;
    private float pressedTime;
    private Vector3 originalPosition;
    private Vector2 firstTouchPosition;
    private bool isHoldDownUIopened;

    /// <summary>True as any drag starts, false as it stops.</summary>
    public static event Action<bool>? OnDrag;

    public enum CollisionActionType { animal, envObject_harvest, envObject_landscape, envObjcet_functional, etc }

    private float elasedTime => Time.Now - pressedTime;

    /// <summary>
    /// Modes without a case, such as gift, leave the collider as it was, and so does edit for an
    /// animal. Landscape objects can be pressed in edit but not in normal mode.
    /// </summary>
    public void UpdateCollision(TouchMode mode)
    {
        bool isObject = myType is not (CollisionActionType.animal or CollisionActionType.etc);
        switch (mode)
        {
            case TouchMode.normal:
                SetCollision(myType is not (CollisionActionType.envObject_landscape or CollisionActionType.etc));
                break;
            case TouchMode.pet or TouchMode.eat or TouchMode.candy:
                SetCollision(myType == CollisionActionType.animal);
                break;
            case TouchMode.edit when isObject:
                SetCollision(true);
                break;
        }
    }

    public void SetCollision(bool enabled) => Node.Get<BoxCollider>()?.Enabled = enabled;

    public void SetLockDrag(bool dragging) => OnOtherObjectDrag = dragging;

    public void StartDrag()
    {
        OnDrag?.Invoke(true);
        PickUp();
        Node.SendUp<IOnStartDrag>(handler => handler.OnStartDrag());
    }

    /// <summary>Starts placing a new object, which goes on until the player answers on the drag panel.</summary>
    public void StartDrag(Action yesEvent, Action noEvent)
    {
        // Unlike a drag by the pointer, this leaves isDragMode as it is and sends no OnStartDrag.
        OnDrag?.Invoke(true);
        DragDropUIController.instance.OpenYesNoBtn(yesEvent, noEvent);
        PickUp();
    }

    /// <summary>
    /// Clears the own flag before the event, which then unlocks every listening object.
    /// </summary>
    public void StopDrag()
    {
        isDragMode = false;
        OnDrag?.Invoke(false);
    }

    public void DragDrop_Yes()
    {
        PutDown();
        StopDrag();
    }

    public void DragDrop_No()
    {
        // Moves back before the handlers hear OnHoldDown, so they find the object at its old
        // place. Needs an earlier PickUp, which stored that place.
        ReturnToOriginPosition();
        parentObject.Send<IOnHoldDown>(handler => handler.OnHoldDown());
        StopDrag();
    }

    public void ReturnToOriginPosition() => parentObject.LocalPosition = originalPosition;

    public void OnPress()
    {
        // While a drag is unfinished, a press neither restarts the timing nor sends OnTouch.
        if (Input.IsPointerOverInterface || isDragMode || OnOtherObjectDrag)
            return;
        firstTouchPosition = Input.PointerPosition;
        pressedTime = Time.Now;
        holdDownMode = true;
        if (myType != CollisionActionType.etc)
            Node.SendUp<IOnTouch>(handler => handler.OnTouch());
    }

    public void OnHold()
    {
        var mode = InputManager.touchMode;
        if (mode is not (TouchMode.normal or TouchMode.edit) || Input.IsPointerOverInterface)
            return;
        // Harvest objects move only in edit mode, and an animal stays put while its sequence runs.
        if ((mode == TouchMode.normal && myType == CollisionActionType.envObject_harvest)
            || animalController?.OnGoingSequence == true)
            return;
        if (isDragMode)
        {
            FollowPointer();
        }
        else if (IsPulledLoose())
        {
            EndPress();
            // Set before StartDrag raises OnDrag, so listeners already find this object in drag
            // mode.
            isDragMode = true;
            StartDrag();
        }
    }

    public void OnRelease()
    {
        EndPress();
        if (isDragMode && myType != CollisionActionType.etc)
            PutDown();
    }

    protected override void Awake() => parentObject = Node.Parent!;

    protected override void OnEnable()
    {
        OnDrag += SetLockDrag;
        InputManager.touchModeEvent += UpdateCollision;
    }

    protected override void Start()
    {
        // Without an EnvObject above it, the object counts as an animal. An EnvObject without data
        // ends Start early: the type stays etc and the collider is left alone.
        if (Node.GetAbove<EnvObject>() is not { } envObject)
        {
            myType = CollisionActionType.animal;
            animalController = Node.GetAbove<AnimalController>();
        }
        else if (envObject.data is null)
        {
            return;
        }
        else
        {
            myType = TypeOf(envObject.data.objType);
        }
        UpdateCollision(TouchMode.normal);
    }

    protected override void Update()
    {
        // Only a locked object shows the sign, once per press, when the hold has lasted
        // holdDonwUIShowTime. It appears where the press began, even if the pointer has moved
        // since.
        if (!holdDownMode || !lockDrag || isHoldDownUIopened || elasedTime < holdDonwUIShowTime)
            return;
        HoldDownUIController.instance.openLockMode(firstTouchPosition);
        HoldDownUIController.instance.setCircleFillamount(0);
        isHoldDownUIopened = true;
    }

    protected override void OnDisable()
    {
        // An object that goes away in the player's hand gets no release, and would leave all the others locked.
        if (holdDownMode)
            EndPress();
        if (isDragMode && myType != CollisionActionType.etc)
        {
            StopDrag();
            DragDropUIController.instance?.DragDropUI.Hide();
        }
        // Once unsubscribed, this object misses the OnDrag(false) that would clear the flag, so it
        // is cleared here.
        OnOtherObjectDrag = false;
        OnDrag -= SetLockDrag;
        InputManager.touchModeEvent -= UpdateCollision;
    }

    private static CollisionActionType TypeOf(EnvObjType type) => type switch
    {
        EnvObjType.harvest => CollisionActionType.envObject_harvest,
        EnvObjType.landscape => CollisionActionType.envObject_landscape,
        EnvObjType.functional => CollisionActionType.envObjcet_functional,
        _ => CollisionActionType.etc,
    };

    /// <summary>
    /// Both limits must be met. With the defaults, a press at (100, 100) held for 0.2 seconds is
    /// not yet loose at (130, 140), exactly 50 away, but is at (130, 141).
    /// </summary>
    private bool IsPulledLoose() =>
        holdDownMode && !lockDrag && !OnOtherObjectDrag && elasedTime >= holdDonwUIShowTime
        && Vector2.Distance(Input.PointerPosition, firstTouchPosition) > dragThreshholdDistance;

    private void FollowPointer()
    {
        // Where the ray meets no ground within reach, the object and the panel stay at their last
        // place.
        if (Casts.Ray(Camera.instance.ScreenToRay(Input.PointerPosition), GardensLayout.GroundLayer, GroundReach) is not { } hit)
            return;
        parentObject.Position = hit.Point;
        DragDropUIController.instance.setPosition(Input.PointerPosition);
    }

    private void PickUp()
    {
        // Stored before OnHoldUp, so a handler that shifts the object does not change the place
        // that DragDrop_No restores.
        originalPosition = parentObject.LocalPosition;
        Node.SendUp<IOnHoldUp>(handler => handler.OnHoldUp());
    }

    private void PutDown() => Node.SendUp<IOnHoldDown>(handler => handler.OnHoldDown());

    private void EndPress()
    {
        // OnDisable also comes through here; the null check lets the press flags clear even when
        // no controller exists.
        HoldDownUIController.instance?.ClosePanel();
        holdDownMode = false;
        isHoldDownUIopened = false;
    }
}
