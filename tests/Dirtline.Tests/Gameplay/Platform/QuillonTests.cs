/*
 * Covers two parts of Quillon: the singleton behind QuillonAnalytics.Instance and the dialogs of
 * AndroidNativePopup. The singleton tests vary when the instance is asked for and when a component
 * is created. The dialog tests run once without a Java bridge, where the log is the only result,
 * and once with a PretendPhone, whose recorded listeners are called by hand to play the user's
 * tap.
 */
using Quillon;

namespace Dirtline.Tests.Gameplay.Platform;

public class QuillonTests
{
    [Fact]
    public void A_singleton_is_made_on_demand_outlives_its_scene_and_turns_a_second_one_away()
    {
        using var game = TestGame.With(_ => { });
        var first = QuillonAnalytics.Instance;

        // The next scene brings its own QuillonAnalytics, which must go together with its object
        // while the first instance stays findable.
        game.Scene.LoadNow("Next", scene => scene.Create("Second").Add<QuillonAnalytics>());

        Assert.Same(first, QuillonAnalytics.Instance);
        Assert.Same(first.Owner, game.Find(nameof(QuillonAnalytics)));
        Assert.Null(game.Scene.Find("Second"));
        Assert.Single(game.LogLines, line => line.Contains("new object"));
        Assert.Contains("[QuillonSingleton] QuillonAnalytics was a duplicate singleton!", game.LogLines);
    }

    [Fact]
    public void A_singleton_asked_for_before_its_creation_keeps_itself()
    {
        QuillonAnalytics? early = null;
        using var game = TestGame.With(scene =>
        {
            scene.Create("Analytics").Add<QuillonAnalytics>();
            // Instance is read while the scene is still being built. It has to find the component
            // on Analytics and make no other, or the component would later count as a duplicate of
            // it.
            early = QuillonAnalytics.Instance;
        });

        Assert.True(early!.IsValidSingleton);
        Assert.Same(early.Owner, game.Find("Analytics"));
    }

    [Fact]
    public void On_the_desktop_a_dialog_is_a_line_in_the_log()
    {
        using var game = TestGame.With(_ => { });

        // The callbacks fail the test if called, since a line in the log gives no button to press.
        AndroidNativePopup.Show("Oops", "No room", "OK", () => Assert.Fail("Nothing was closed."));
        AndroidNativePopup.Show("Sure?", "Really", "Yes", "No", _ => Assert.Fail("Nothing was closed."));

        Assert.Equal(["Oops : No room", "Sure? : Really"], game.LogLines);
    }

    [Theory]
    [InlineData("setPositiveButton", true)]
    [InlineData("setNegativeButton", false)]
    public void On_a_phone_a_tap_reports_its_button_and_then_the_dismissal(string button, bool answer)
    {
        using var game = TestGame.With(_ => { });
        var phone = new PretendPhone();
        game.Runtime.Share<IJavaBridge>(phone);
        List<bool?> heard = [];

        // The listeners are picked out of the recorded arguments: the click listener is the second
        // argument of the button's call, the dismiss listener the only one read from its own call.
        AndroidNativePopup.Show("Sure?", "Really", "Yes", "No", heard.Add);
        ((DialogInterfaceOnClickListener)phone.Invoked[button][1]!).onClick(phone, 0);
        ((DialogInterfaceOnDismissListener)phone.Invoked["setOnDismissListener"][0]!).onDismiss(phone);

        // The one callback hears both events in order: true or false for the button, then null for
        // the dismissal.
        Assert.Equal([answer, null], heard);
        Assert.Contains("show", phone.Invoked);
        Assert.Equal(0, phone.OpenHandles);
    }
}
