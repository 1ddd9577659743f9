global using Tivora.Engine;
