using Hallpass.Engine;

namespace Hallpass.Game;

/// <summary>
/// One item-bar slot: its icon follows the finger, remembers the drop target it is over, and on release asks the
/// stage script whether the item was used.
/// </summary>
public sealed class DragItemCont : Component, IDragHandler, ITriggerListener
{
    public Vec3 startR;
    public SceneObject? r;
    /// <summary>The item id this slot shows; empty while the slot is free.</summary>
    public string myName = "";
    /// <summary>The tag of the last trigger area the icon entered and has not left.</summary>
    public string receivingObjTag = "";

    // The other slots of the bar are trigger areas too, but no drop targets: brushing past one on the way must not
    // replace (and, on leaving it, forget) the target the icon is over.
    public void OnTriggerEnter(TriggerArea other)
    {
        if (other.Object.GetComponent<DragItemCont>() == null) receivingObjTag = other.Object.Tag;
    }

    public void OnTriggerExit(TriggerArea other)
    {
        if (other.Object.GetComponent<DragItemCont>() == null && other.Object.Tag == receivingObjTag) receivingObjTag = "";
    }

    public void OnBeginDrag(Vec2 canvasPoint)
    {
        r = Object;
        startR = Object.LocalPosition;
        Object.DrawOnTop = true; // the icon travels above the scene while it is dragged
    }

    public void OnDrag(Vec2 canvasPoint)
    {
        Object.WorldPosition = new Vec3(canvasPoint.X, canvasPoint.Y, Object.LocalPosition.Z);
    }

    public void OnEndDrag(Vec2 canvasPoint)
    {
        Object.DrawOnTop = false;
        if (receivingObjTag.Length > 0) SwipeEventTrigger();
        else ReturnStartPos();
    }

    public void SwipeEventTrigger()
    {
        if (ClassFix()) UsedThisItem();
        ReturnStartPos();
    }

    /// <summary>The stage script's answer for this item on the remembered target; false without a stage script.</summary>
    public bool ClassFix()
    {
        var stage = Runtime.Find("StageManager")?.GetComponent<IStageManager>();
        if (stage == null)
        {
            Log.Warn("DragItemCont", "no stage script on \"StageManager\"; the drop is refused");
            return false;
        }
        return stage.Swipe(myName, receivingObjTag);
    }

    public void UsedThisItem()
    {
        Object.SetActive(false);
        myName = "";
        receivingObjTag = "";
    }

    public void ReturnStartPos() => Object.LocalPosition = startR;
}
