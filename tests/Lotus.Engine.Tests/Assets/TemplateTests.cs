/*
 * Loads small XML scenes from an in-memory bundle and checks either the objects they make or the
 * single error they leave. Each test goes through Load, which puts the given text beside the Cart
 * template, so that a Cart element can be included by name. The component classes at the end are
 * what the elements and bindings refer to; the constructor registers their assembly and a string
 * lookup before anything is loaded.
 */
using Lotus.Engine.Assets;
using Lotus.Engine.Scenes;

namespace Lotus.Engine.Tests.Assets;

public sealed class TemplateTests : EngineTest
{
    /// <summary>
    /// A param gives the default that an attribute of the including element overrides: load="40"
    /// makes the Bed weigh 40 instead of 1. The slot is where the including element's children go,
    /// so a Crate written inside Cart ends up at Cart/Bed/Crate.
    /// </summary>
    private const string Cart = """
        <Object param.load="1" param.wheel="">
          <Crate name="Wheel" bind="$wheel"/>
          <Crate name="Bed" weight="$load" slot="true"/>
        </Object>
        """;

    public TemplateTests()
    {
        Templates.Register(typeof(TemplateTests).Assembly);
        Templates.Strings = id => id == 7 ? "Tea" : null;
    }

    [Fact]
    public void IncludesBindsAndSetsMembers()
    {
        var caravan = Load(
                """
                <Caravan layer="5">
                  <Cart load="40" wheel="_Leader" position="1 2 3">
                    <Crate bind="_Crates" label="@7"/>
                    <At name="Bed" bind="_Crates" active="false"/>
                  </Cart>
                </Caravan>
                """
            )!
            .Copy()
            .Get<Caravan>()!;

        Assert.Equal("test/Cart/Wheel", caravan._Leader.Path);
        Assert.Equal(new Vector3(1, 2, 3), caravan._Leader.Position);
        // The crate in the slot is bound first and keeps the default weight of 0; the Bed follows
        // through the At element, with no label and the weight passed as load.
        Assert.Equal([("Tea", 0), ("", 40)], caravan._Crates.Select(crate => (crate.Label, crate.Weight)));
        Assert.Equal("test/Cart/Bed/Crate", caravan._Crates[0].Owner.Path);
        // The layer comes down from Caravan, and the crate is not shown because its parent, the
        // Bed, was made inactive.
        Assert.Equal((5, false), (caravan._Crates[0].Owner.Layer, caravan._Crates[0].IsShown));
    }

    [Fact]
    public void ABindingAddsAScriptThatOnlyAccompaniesTheElement()
    {
        // The element is a Crate but the field takes a PriceTag, which needs a Crate, so the
        // binding adds one to the same object. On a bare Object the same binding is a fault, as
        // the first case below shows.
        var market = Load("<Market><Crate bind='_Tag'/></Market>")!.Copy().Get<Market>()!;

        Assert.Same(market.Owner.Find("Crate")!.Get<PriceTag>(), market._Tag);
    }

    [Theory]
    [InlineData("<Market><Object bind='_Tag'/></Market>", "takes a PriceTag")]
    [InlineData("<Caravan/>", "Caravan is left without _Leader, _Crates")]
    [InlineData("<Crate bind='_Nothing'/>", "No enclosing script has a wired field _Nothing")]
    [InlineData("<Caravan><Object bind='_Crates'/></Caravan>", "takes a Crate")]
    [InlineData("<Caravan><Crate bind='_Leader'/><Crate bind='_Leader'/></Caravan>", "bound twice")]
    [InlineData("<Crate label='@8'/>", "There is no string 8")]
    [InlineData("<Cart load='heavy'/>", "heavy")]
    [InlineData("<Crate wieght='3'/>", "no such member")]
    [InlineData("<Object src='lost'/>", "no SceneObject named 'lost'")]
    [InlineData("<Process/>", "neither a component nor a template")]
    [InlineData("<Crate><</Crate>", "cannot begin")]
    public void AFaultNamesItsFileAndLine(string element, string problem)
    {
        Assert.Null(Load($"<Object>\n{element}</Object>"));
        var error = Assert.Single(TakeErrors());
        Assert.StartsWith("content/test.xml:2: ", error);
        Assert.Contains(problem, error);
    }

    private static SceneObject? Load(string xml) =>
        Bundle
            .Of("ui", new BundleFile("test.xml", xml, "content/test.xml"), new BundleFile("templates/Cart.xml", Cart))
            .Load<SceneObject>("test");

    private sealed class Caravan : Component
    {
        [Wired]
        public SceneObject _Leader = null!;

        [Wired]
        public List<Crate> _Crates = [];
    }

    private sealed class Market : Component
    {
        [Wired]
        public PriceTag _Tag = null!;
    }

    [Needs(typeof(Crate))]
    private sealed class PriceTag : Component;

    private sealed class Crate : Component
    {
        [Authored]
        public int Weight { get; set; }

        [Authored]
        public string Label { get; set; } = "";
    }
}
