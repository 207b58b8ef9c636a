using Tobrin.Benchmarks;

// Each group has a process to itself; bench.sh runs them in turn.
switch (args)
{
    case ["headless"]:
        HeadlessFigures.Measure();
        break;
    case ["popups"]:
        PopupFigures.Measure();
        break;
    case ["drawn"]:
        DrawnFigures.Measure();
        break;
    case ["program", var game, var screenDump]:
        ProgramFigures.Measure(game, screenDump);
        break;
    default:
        Console.Error.WriteLine("Run ./bench.sh to measure the game.");
        return 2;
}
return Report.hasMiss ? 1 : 0;
