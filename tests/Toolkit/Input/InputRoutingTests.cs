/*
 * Checks which device MobileInputMediator listens to, in and out of the editor. Each row boots a
 * host, presses and releases a key, then touches and lifts an on-screen button, noting which half
 * the mediator reported. The OnTouchButton callback is watched apart, since it must fire whichever
 * device is read.
 */
using Emberwatch.Toolkit.Input;
using Emberwatch.Toolkit.Misc;

namespace Emberwatch.Tests.Toolkit.Input;

public sealed class InputRoutingTests : EngineTest
{
    [Theory]
    [InlineData(true, false, "key")]
    [InlineData(true, true, "touch")]
    [InlineData(true, null, "touch")]
    [InlineData(false, false, "touch")]
    public void Only_one_device_is_read_but_a_wired_touch_button_always_fires(bool isEditor, bool? touchInEditor, string device)
    {
        Boot(new HostOptions { IsEditor = isEditor });
        // With null no mediator is placed, and even the editor host is then expected to read
        // touch.
        if (touchInEditor is { } touch) Place(new MobileInputMediator { useMobileInputInEditor = touch });
        Place(new KeyAxes { axes = [new("Horizontal", Positive: [Key.D], Negative: [Key.A])] });
        Journal heard = [], wired = [];
        Place(new OnTouchButton { buttonAxis = "Jump", onButtonDownEvent = { () => wired.Add("fired") } });
        var button = SpawnCanvas(canvas =>
        {
            var pad = canvas.Child("Jump");
            pad.Add(UiRect.Sized(100, 100));
            return pad.Add(new TouchButton { ButtonName = "Jump" });
        });

        InputFeed.Press(Key.D);
        Step();
        Listen("key");
        Assert.Equal(device == "key" ? 1 : 0, MobileInputMediator.GetAxisRaw("Horizontal"));
        InputFeed.Release(Key.D);
        Step();
        Listen("key");
        Touch(button);
        Listen("touch");
        Lift();
        Listen("touch");

        // In a key row the touch half must add nothing, and the other way round.
        heard.Expect($"{device}-down {device}-up");
        wired.Expect("fired");

        void Listen(string source)
        {
            if (MobileInputMediator.GetKeyDown(Key.D, "Jump")) heard.Add($"{source}-down");
            if (MobileInputMediator.GetKeyUp(Key.D, "Jump")) heard.Add($"{source}-up");
        }
    }
}
