/*
 * Turns play-script lines into input to the running game and checks on its state. Register pairs a
 * command name with its action and, where arguments have a fixed form, a validator that returns
 * null for good ones or a message. Actions find a shown object and tap or drag at its centre;
 * checks throw PlayFailure with what was wanted and what was found. BeginSession has to hook the
 * context before the game starts, because its Started handler applies the ads setting and resets
 * the positions that the sound and event checks read from the shared Session.
 */
using System.Globalization;
using Hallpass.Engine;
using Hallpass.Engine.Play;

namespace Hallpass.Game;

/// <summary>The game's own play-script commands: the item dialog, the views, item drags, the services' settings and the game's checks.</summary>
public static class GameCommands
{
    /// <summary>What a script's session remembers between lines.</summary>
    public sealed class Session
    {
        /// <summary>
        /// Held here as well as in ServiceSettings, so `ads` works before a game runs; a new start
        /// keeps it, while the two positions below go back to 0.
        /// </summary>
        public bool AdsFill = true;
        /// <summary>
        /// Position in the sound recorder; the sound checks look only at what was recorded since.
        /// </summary>
        public long SoundMark;
        /// <summary>
        /// Index of the first progression event not yet passed by a successful `expect event`.
        /// </summary>
        public int EventCursor;
    }

    public static void BeginSession(PlayContext ctx)
    {
        var s = ctx.State<Session>();
        ctx.Started += rt =>
        {
            ServiceSettings.Of(rt).AdsFill = s.AdsFill;
            s.SoundMark = 0;
            s.EventCursor = 0;
        };
        // Moving the mark as an action starts limits the sound checks to what came after that
        // point. With no game running the mark stays as it is.
        ctx.ActionStarting += _ =>
        {
            if (ctx.IsRunning) s.SoundMark = SoundRecorder.Of(ctx.Runtime).Mark;
        };
    }

    public static void Register(PlayCommandSet c)
    {
        c.Add("ok", "", (ctx, _) => Ok(ctx));
        c.Add("right", "", (ctx, _) => TapView(ctx, nameof(UIManager.TapRightBtn), "the right view button"));
        c.Add("left", "", (ctx, _) => TapView(ctx, nameof(UIManager.TapLeftBtn), "the left view button"));
        c.Add("reach", "HANDLER_OR_NAME [ARG]", (ctx, a) => Reach(ctx, a[0], a.Optional(1)));
        c.Add("drag", "ITEM TARGET", (ctx, a) => Drag(ctx, a[0], a[1]));
        // The validator admits just the two words, so anything other than "always" reaching the
        // action means "never". A running game gets the change at once, a later one through the
        // Started handler.
        c.Add("ads", "never|always", (ctx, a) =>
        {
            var s = ctx.State<Session>();
            s.AdsFill = a[0] == "always";
            if (ctx.IsRunning) ServiceSettings.Of(ctx.Runtime).AdsFill = s.AdsFill;
        }, a => a[0] is "never" or "always" ? null : $"expected \"never\" or \"always\", found \"{a[0]}\"");

        WatchCommand.Register(c);

        c.Add("expect clear", "N", (ctx, a) => ExpectResult(ctx, clear: true, a.Int(0)), a => IntAt(a, 0, "N"));
        c.Add("expect out", "N", (ctx, a) => ExpectResult(ctx, clear: false, a.Int(0)), a => IntAt(a, 0, "N"));
        // The range test runs only after IntAt has returned null, so a.Int(0) is never asked to
        // parse a word: "x" gets the whole-number message, "6" the slot-range one.
        c.Add("expect slot", "N ITEM", (ctx, a) => ExpectSlot(ctx, a.Int(0), a[1]),
            a => IntAt(a, 0, "N") ?? (a.Int(0) is >= 1 and <= 5 ? null : $"expected a slot from 1 to 5, found {a[0]}"));
        c.Add("expect event", "STATUS STAGE", (ctx, a) => ExpectEvent(ctx, a[0], a[1]));
        c.Add("expect noevent", "STATUS", (ctx, a) => ExpectNoEvent(ctx, a[0]));
        c.Add("expect sound", "BANK N", (ctx, a) => ExpectSound(ctx, a[0], a.Int(1), played: true), a => IntAt(a, 1, "N"));
        c.Add("expect nosound", "BANK N", (ctx, a) => ExpectSound(ctx, a[0], a.Int(1), played: false), a => IntAt(a, 1, "N"));
        c.Add("expect music", "NAME", (ctx, a) =>
        {
            var music = SoundRecorder.Of(ctx.Runtime).CurrentMusic;
            if (music != a[0]) throw PlayFailure.Expected($"music \"{a[0]}\"", music == null ? "no music" : $"\"{music}\"");
        });
        c.Add("expect text", "NAME TEXT", (ctx, a) => ExpectText(ctx, a[0], a[1]));
    }

    private static string? IntAt(PlayArgs a, int i, string what) =>
        PlayArgs.IsInt(a[i]) ? null : $"expected {what} as a whole number, found \"{a[i]}\"";

    private static UIManager Frame(PlayContext ctx) =>
        ctx.Runtime.FindComponent<UIManager>() ?? throw PlayFailure.Expected("a stage frame in the scene", "none");

    // ---- actions ----

    private static void Ok(PlayContext ctx)
    {
        var ui = Frame(ctx);
        if (!ui.dialogPanel.ActiveInHierarchy) throw PlayFailure.Expected("the item dialog open", "it closed");
        // A player taps OK once the dialog has grown in.
        for (int i = 0; i < 120 && ui.dialog.LocalScale.X < 0.999f; i++) ctx.RunFrames(1);
        // Looked up after the wait, which ends at 120 frames even if the dialog is still below
        // 0.999 of its full width; the tap then goes ahead.
        var ok = ctx.FindButton(nameof(UIManager.TapOKbtn)) ?? throw PlayFailure.Expected("the dialog's OK button shown", "none");
        ctx.Tap(PlayContext.CentreOf(ok.Object), "the dialog's OK button");
    }

    private static void TapView(PlayContext ctx, string handler, string what)
    {
        var b = ctx.FindButton(handler) ?? throw PlayFailure.Expected($"{what} shown", "it hidden");
        ctx.Tap(PlayContext.CentreOf(b.Object), what);
    }

    private static SceneObject? ShownTaggedOrNamed(Runtime rt, string name) => rt.FindWithTag(name) ?? rt.Find(name);

    /// <summary>
    /// Brings something into view by turning the view at most once. The name is tried as a button
    /// handler first, then as a tag, then as an object name; an ARG rules out the last two, since
    /// it only narrows a button search.
    /// </summary>
    private static void Reach(PlayContext ctx, string what, string? argument)
    {
        var target = ctx.FindButton(what, argument)?.Object
            ?? (argument == null ? ShownTaggedOrNamed(ctx.Runtime, what) : null)
            ?? throw PlayFailure.Expected(argument == null ? $"a shown button {what} or a shown object tagged or named \"{what}\"" : $"a shown button {what} {argument}", "none");
        var p = PlayContext.CentreOf(target);
        // A target already on the canvas needs no tap, so repeating `reach` for it leaves the view
        // alone.
        if (PlayContext.OnCanvas(p)) return;
        // X is measured from the canvas centre, so the sign alone tells which side an off-canvas
        // target lies on.
        bool toRight = p.X > 0;
        var handler = toRight ? nameof(UIManager.TapRightBtn) : nameof(UIManager.TapLeftBtn);
        var b = ctx.FindButton(handler) ?? throw PlayFailure.Expected($"the {(toRight ? "right" : "left")} view button shown to reach \"{what}\"", "it hidden");
        ctx.Tap(PlayContext.CentreOf(b.Object), "the view button");
        var ui = Frame(ctx);
        // The scroll runs for its fixed steps; the background's move settles a little later.
        for (int i = 0; i < 180 && (ui.RightBtnTapped || ui.LeftBtnTapped); i++) ctx.RunFrames(1);
        ctx.Wait(UIManager.ScrollDuration);
    }

    /// <summary>
    /// Drags between the places where slot and target are now; it turns no view itself, so a target
    /// on another view needs a `reach` first.
    /// </summary>
    private static void Drag(PlayContext ctx, string item, string target)
    {
        var ui = Frame(ctx);
        SceneObject? slot = null;
        for (int n = 1; n <= 5 && slot == null; n++)
        {
            var s = ui.itemList.FindChild("Item" + n);
            // Slots are tried from 1 to 5 and the first match ends the loop, so with the same item
            // in slots 2 and 4 the drag starts from 2.
            if (s != null && s.ActiveInHierarchy && s.GetComponent<DragItemCont>()?.myName == item) slot = s;
        }
        if (slot == null) throw PlayFailure.Expected($"a slot holding \"{item}\"", "none (" + SlotsText(ui) + ")");
        var to = ShownTaggedOrNamed(ctx.Runtime, target) ?? throw PlayFailure.Expected($"a shown object tagged or named \"{target}\"", "none");
        ctx.Drag(PlayContext.CentreOf(slot), PlayContext.CentreOf(to), $"the drag of \"{item}\" to \"{target}\"");
    }

    // ---- checks ----

    private static string SlotsText(UIManager ui) => string.Join(", ", Enumerable.Range(1, 5).Select(n =>
    {
        var s = ui.itemList.FindChild("Item" + n);
        // Tests the slot's own switch, not its parents', so with the whole list hidden the message
        // still names the items, as in "1 key, 2 empty", though Drag found none it could take.
        var name = s != null && s.ActiveSelf ? s.GetComponent<DragItemCont>()?.myName : null;
        return $"{n} {(string.IsNullOrEmpty(name) ? "empty" : name)}";
    }));

    private static void ExpectResult(PlayContext ctx, bool clear, int n)
    {
        var ui = Frame(ctx);
        var panel = clear ? ui.clearPanel : ui.outPanel;
        var image = clear ? ui.clearImage : ui.outImage;
        string kind = clear ? "clear" : "out";
        var res = ResourcesManager.instance;
        string want = res == null ? "" : clear ? res.StageClear(n) : res.StageOut(n);
        // The panel is checked before the picture, so `expect clear 3` during a failed stage
        // reports the out panel instead of a picture mismatch.
        if (!panel.ActiveInHierarchy)
        {
            var other = clear ? ui.outPanel : ui.clearPanel;
            throw PlayFailure.Expected($"the {kind} panel with picture {n}", other.ActiveInHierarchy ? $"the {(clear ? "out" : "clear")} panel" : $"no {kind} panel");
        }
        if (image.Sprite != want) throw PlayFailure.Expected($"{kind} picture {n}", $"\"{image.Sprite}\"");
    }

    /// <summary>
    /// A missing, switched-off or nameless slot reads as "empty", which makes `expect slot 2 empty`
    /// a valid check.
    /// </summary>
    private static void ExpectSlot(PlayContext ctx, int n, string item)
    {
        var ui = Frame(ctx);
        var slot = ui.itemList.FindChild("Item" + n);
        var held = slot != null && slot.ActiveSelf ? slot.GetComponent<DragItemCont>()?.myName : null;
        string found = string.IsNullOrEmpty(held) ? "empty" : held;
        if (found != item) throw PlayFailure.Expected($"slot {n} {item}", $"slot {n} {found}");
    }

    /// <summary>
    /// Searches forward from the cursor, skipping events that don't match, and moves the cursor
    /// just past the hit. After Start, Fail, Start for one stage, expecting Fail leaves the cursor
    /// at 2, so the next expected Start is the third event, not the first. A failed check leaves
    /// the cursor where it was.
    /// </summary>
    private static void ExpectEvent(PlayContext ctx, string status, string stage)
    {
        var s = ctx.State<Session>();
        var list = AnalyticsRecorder.Of(ctx.Runtime).Progressions;
        for (int i = Math.Min(s.EventCursor, list.Count); i < list.Count; i++)
        {
            if (list[i].Status != status || list[i].Stage != stage) continue;
            s.EventCursor = i + 1;
            return;
        }
        throw PlayFailure.Expected($"event {status} {stage}", Describe(list, s.EventCursor));
    }

    /// <summary>
    /// Looks at events after the last one matched, for any stage, and doesn't move the cursor, so a
    /// following `expect event` still sees them all.
    /// </summary>
    private static void ExpectNoEvent(PlayContext ctx, string status)
    {
        var s = ctx.State<Session>();
        var list = AnalyticsRecorder.Of(ctx.Runtime).Progressions;
        var hit = list.Skip(s.EventCursor).FirstOrDefault(p => p.Status == status);
        if (hit != default) throw PlayFailure.Expected($"no event {status}", $"event {hit.Status} {hit.Stage}");
    }

    private static string Describe(IReadOnlyList<AnalyticsRecorder.Progression> list, int from)
    {
        var since = list.Skip(from).Select(p => $"{p.Status} {p.Stage}").ToList();
        return since.Count == 0 ? "no events" : "events " + string.Join(", ", since);
    }

    /// <summary>
    /// One search serves both commands: the check passes when "was heard" equals the wanted answer,
    /// and otherwise lists the sounds heard since the mark.
    /// </summary>
    private static void ExpectSound(PlayContext ctx, string bank, int n, bool played)
    {
        var s = ctx.State<Session>();
        var since = SoundRecorder.Of(ctx.Runtime).Since(s.SoundMark).ToList();
        bool was = since.Any(e => e.Bank == bank && e.Index == n);
        if (was == played) return;
        string heard = since.Count == 0 ? "no sounds" : "sounds " + string.Join(", ", since.Select(e => $"{e.Bank} {e.Index.ToString(CultureInfo.InvariantCulture)}"));
        throw played ? PlayFailure.Expected($"sound {bank} {n}", heard) : PlayFailure.Expected($"no sound {bank} {n}", heard);
    }

    private static void ExpectText(PlayContext ctx, string name, string text)
    {
        var o = ctx.Runtime.Find(name) ?? throw PlayFailure.Expected($"a shown object \"{name}\"", "none");
        // The object's own text wins; a child called "Label" is tried next, which covers objects
        // that keep their caption in a child. The comparison is exact, including case and spaces.
        var t = o.GetComponent<Text>() ?? o.FindChild("Label")?.GetComponent<Text>()
            ?? throw PlayFailure.Expected($"a text on \"{name}\"", "none");
        if (t.Value != text) throw PlayFailure.Expected($"\"{name}\" showing \"{text}\"", $"\"{t.Value}\"");
    }
}
