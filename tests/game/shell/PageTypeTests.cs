using System.Reflection;
using Ferngate;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class PageTypeTests
{
    // A page is opened by its type, which finds the path on the one template that the type declares; a pool or a
    // second page built in the same class would leave it no path to take.
    [Fact]
    public void EveryPageOfTheGameDeclaresTheOneTemplateThatOpensItByItsType()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var pages = typeof(GameBoot)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(PageBase)) && !type.IsAbstract)
            .ToList();
        var notOne = pages
            .Select(page => (page.Name, Templates: page.GetMethods(statics).Count(IsTemplate)))
            .Where(page => page.Templates != 1);

        Assert.Contains(typeof(UIHomePage), pages);
        Assert.Equal([], notOne);

        static bool IsTemplate(MethodInfo method) => method.IsDefined(typeof(TemplateAttribute));
    }
}
