global using QuillonTools;
global using QuillonTools.ECSGame;
global using QuillonTools.UI;
global using Tobrin.Content;
