namespace Dirtline.Engine.Ui;

// Turning the pointer's moves into presses, clicks, drags and scrolling.
public sealed partial class UiSystem
{
    const float PixelsToStartDrag = 10;

    HitArea? pressedArea;
    ScrollView? pressedView;
    Vector2 pressPosition;
    bool isDragging;

    /// <summary>The object whose hit area is under the pointer.</summary>
    public SceneObject? Hovered { get; private set; }

    /// <summary>Where the pointer last pressed, dragged or let go, in pixels from the bottom left corner.</summary>
    public Vector2 LastPointerPosition { get; private set; }

    /// <summary>The view that is being dragged.</summary>
    internal ScrollView? ScrolledView => isDragging ? pressedView : null;

    void FollowPointer()
    {
        var input = runtime.Input;
        var under = input.Pointer.X < 0 ? null : AreaAt(input.Pointer);
        Hovered = under?.Owner;
        if (input.Wheel != 0) ViewAt(input.Pointer, under)?.Turn(input.Wheel);
        if (input.Touches.Count == 0) return;

        LastPointerPosition = input.Pointer;
        if (input.WentDown(Key.Pointer)) BeginPress(under);
        else if (input.WentUp(Key.Pointer)) EndPress(under);
        else Drag(input.PointerMovement);
    }

    void BeginPress(HitArea? under)
    {
        pressPosition = LastPointerPosition;
        pressedView = ViewAt(pressPosition, under);
        pressedArea = under is not null && MayHold(under) ? under : null;
        pressedArea?.Hold(byPointer: true, pressedArea.HeldByKey);
    }

    void Drag(Vector2 movement)
    {
        if (!isDragging && Vector2.Distance(LastPointerPosition, pressPosition) > PixelsToStartDrag)
        {
            isDragging = true;
            movement = LastPointerPosition - pressPosition;
            pressedView?.BeginDrag();
            pressedArea?.Owner.Send<IDragStartReceiver>(static receiver => receiver.OnDragStart());
        }
        if (ScrolledView is { IsRunning: true } view) view.Drag(movement);
    }

    void EndPress(HitArea? under)
    {
        var (area, scrolled) = (pressedArea, ScrolledView);
        (pressedArea, pressedView, isDragging) = (null, null, false);
        if (scrolled is { IsRunning: true }) scrolled.EndDrag();
        area?.Hold(byPointer: false, area.HeldByKey);

        // Losing focus lets go of the button too, but the player chose nothing.
        if (area is not null && area == under && scrolled is null && runtime.HasFocus) SendClick(area.Owner);
    }

    ScrollView? ViewAt(Vector2 screenPoint, HitArea? under)
    {
        if (under?.Owner.FindAbove<ScrollView>() is { IsRunning: true } holder) return holder;
        foreach (var view in ScrollViews)
            if (view.Covers(screenPoint) && (under is null || DrawOrder.IsAbove(view.Owner, under.Owner))) return view;
        return null;
    }
}
