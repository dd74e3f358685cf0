namespace Korvane.Engine; public class X{}
