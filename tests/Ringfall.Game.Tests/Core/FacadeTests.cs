/*
 * Checks two helpers without a game rig: the order in which the mediator calls its updatables and
 * its event, and the text form of vectors.
 */
using System.Globalization;
using Ringfall.Game.Core.Facade;

namespace Ringfall.Game.Tests.Core;

public sealed class FacadeTests
{
    [Fact]
    public void The_mediator_walks_its_list_by_live_index()
    {
        var mediator = new EngineEventMediator();
        var calls = new List<string>();
        var latecomer = new Updatable(_ => calls.Add("latecomer"));
        var successor = new Updatable(_ => calls.Add("successor"));
        mediator.OnUpdate += _ => calls.Add("event");
        // Removes itself and appends the latecomer during its own call. The list becomes
        // successor, latecomer while the index moves on to 1, so the first update skips the
        // successor and the second calls both.
        mediator.Register(new Updatable(self =>
        {
            mediator.UnRegister(self);
            mediator.Register(latecomer);
        }));
        mediator.Register(successor);
        // The second registration adds no second call.
        mediator.Register(successor);

        mediator.CustomUpdate(1f);
        mediator.CustomUpdate(1f);
        mediator.Dispose();
        mediator.CustomUpdate(1f);

        Assert.Equal(["latecomer", "event", "successor", "latecomer", "event"], calls);
    }

    [Fact]
    public void Vector_text_has_seven_digits_and_a_point_in_any_culture()
    {
        // German writes a decimal comma, which must not reach the output. Reading accepts comma or
        // point, spaces and exponents, and drops a fourth part.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        Assert.Equal("1.5!-2!0.3333333", new Vector3(1.5f, -2f, 1f / 3f).Serialize());
        Assert.Equal(new Vector3(1.5f, 2.25f, 300f), Vector3Extensions.Deserialize("1,5! 2.25!3E+02!4"));
    }

    /// <summary>
    /// In turn: too few parts, no number, not finite, and too large for a float.
    /// </summary>
    [Theory]
    [InlineData("1!2")]
    [InlineData("1!x!3")]
    [InlineData("1!NaN!3")]
    [InlineData("1!2!1e99")]
    public void Malformed_vector_text_is_refused(string text) =>
        Assert.Throws<FormatException>(() => Vector3Extensions.Deserialize(text));

    private sealed class Updatable(Action<IUpdatable> onUpdate) : IUpdatable
    {
        public void CustomUpdate(float deltaTime) => onUpdate(this);
    }
}
