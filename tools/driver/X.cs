namespace Korvane.PelorinRush.Driver; public class X{}
