using Ringfall.Engine.Input;
using Ringfall.Engine.Ui;

namespace Ringfall.Driver;

/// <summary>Finds widgets by name and works them through the real input path.</summary>
/// <remarks>A path such as "Shop/Buy" names a shown box "Buy" at any depth under a shown box "Shop".</remarks>
public static class Widgets
{
    extension(EngineRig rig)
    {
        public IEnumerable<LayoutBox> FindAll(string path) => path.Split('/').Aggregate(
            (IEnumerable<LayoutBox>)[rig.Engine.Canvas.Root],
            (boxes, name) => boxes.SelectMany(ShownBelow).Where(box => box.Name == name).Distinct());

        public bool IsShown(string path) => rig.FindAll(path).Any();

        /// <summary>The frontmost shown box of that name.</summary>
        public LayoutBox Find(string path) =>
            rig.FindAll(path).LastOrDefault() ?? throw new DriverException($"\"{path}\" is not on the screen.");

        public bool IsOn(string path) => rig.Find(path).Get<Button>().Interactable;

        public string TextOf(string path) => rig.Find(path).FindBelow<Label>().First(label => label.IsRunning).Text;

        /// <summary>Every label on the screen, covered or not.</summary>
        public IEnumerable<Label> ShownLabels() =>
            rig.Engine.Canvas.Root.FindBelow<Label>().Where(label => label.IsRunning);

        /// <summary>True when a click on the middle of a box would reach it.</summary>
        public bool Reaches(LayoutBox box) => rig.Engine.Canvas.TargetAt(box.ScreenRect.Center) == box;

        /// <summary>Waits a moment for a control of that name to be within reach, and clicks it.</summary>
        public void Click(string path)
        {
            rig.WaitUntil(() => rig.FindAll(path).Any(Works), seconds: 2f, what: $"a control \"{path}\" to click");
            var target = rig.FindAll(path).First(Works).ScreenRect.Center;

            // All in one tick, since a window that is still opening would carry its button away from the pointer.
            rig.Send(input =>
            {
                input.MovePointer(target);
                input.Press(Key.MouseLeft);
                input.Release(Key.MouseLeft);
            });

            bool Works(LayoutBox box) => rig.Reaches(box) && box.Find<Control>() is not { IsUsable: false };
        }

        /// <summary>Clicks where a widget is; whatever covers it gets the click.</summary>
        public void Click(IWidget widget) => rig.ClickAt(widget.Box.ScreenRect.Center);

        public void ClickAt(Vector2 position)
        {
            rig.PointAt(position);
            rig.Tap(Key.MouseLeft);
        }

        /// <summary>Moves the pointer to a place in interface units.</summary>
        public void PointAt(Vector2 position) => rig.Send(input => input.MovePointer(position));

        public void Drag(Vector2 from, Vector2 to)
        {
            rig.PointAt(from);
            rig.Hold(Key.MouseLeft);
            rig.PointAt(Vector2.Lerp(from, to, 0.5f));
            rig.PointAt(to);
            rig.Release(Key.MouseLeft);
        }

        public void Tap(Key key)
        {
            rig.Hold(key);
            rig.Release(key);
        }

        public void Hold(Key key) => rig.Send(input => input.Press(key));

        public void Release(Key key) => rig.Send(input => input.Release(key));

        public void Type(string text) => rig.Send(input => input.Type(text));

        public void Scroll(float notches) => rig.Send(input => input.Scroll(notches));

        private void Send(Action<InputQueue> input)
        {
            input(rig.Engine.Input.Queue);
            rig.Step();
        }
    }

    private static IEnumerable<LayoutBox> ShownBelow(LayoutBox root) =>
        root.SelfAndDescendants().Skip(1).OfType<LayoutBox>().Where(box => box.IsActiveInScene);
}
