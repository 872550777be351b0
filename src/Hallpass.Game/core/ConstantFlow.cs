/*
 * Finds which whole numbers can end up in one method parameter by reading a component's IL,
 * without running it. The static Reaching answers from a cache or builds an Analysis, whose
 * constructor passes the type's methods to Read. Read steps through the instructions with a
 * simulated evaluation stack and hands stores, call arguments and return values to Flow, which
 * fills two maps: constants put into a slot, and slots feeding a slot. The instance Reaching then
 * walks those maps backwards from the wanted parameter, so the reading has to be finished before
 * the walk starts.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Hallpass.Game;

/// <summary>
/// The whole-number constants a component's own code can hand to one parameter of a method, read from its compiled
/// code: passed straight to it, or on the way through parameters, locals, fields (the captures of lambdas and timed
/// sequences) and the values methods return. Calls on the component itself go to the overrides of its own class.
/// It looks wider than any one run (every branch counts), so what it finds can only be more than a run shows; a value
/// computed at run time (read from the store, counted up) is not found.
/// </summary>
public static class ConstantFlow
{
    /// <summary>
    /// The sink and parameter are part of the key, so asking about a second sink of the same type
    /// reads that type's code again. Threads may compute the same key at once; one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, MethodInfo, int), IReadOnlySet<int>> Known = new();
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// The constants that <paramref name="type"/>'s code (its class, the classes it derives from in its own
    /// assembly, and the classes nested in them) may pass as parameter <paramref name="parameter"/> (0 is the first)
    /// of <paramref name="sink"/>. Kept per type.
    /// </summary>
    public static IReadOnlySet<int> Reaching(Type type, MethodInfo sink, int parameter) =>
        Known.GetOrAdd((type, sink, parameter), k => new Analysis(k.Item1).Reaching(k.Item2, k.Item3));

    /// <summary>Where a value can be held: a method's argument (0 is "this" in an instance method), local, return value, or a field.</summary>
    private sealed record Slot(string Kind, Module Module, int Token, int Index);

    /// <summary>A value on the evaluation stack: the constants and slots it may come from.</summary>
    private sealed record Value(IReadOnlyList<int> Constants, IReadOnlyList<Slot> Slots)
    {
        public static readonly Value Unknown = new(Array.Empty<int>(), Array.Empty<Slot>());
        public static Value Of(int constant) => new(new[] { constant }, Array.Empty<Slot>());
        public static Value Of(Slot slot) => new(Array.Empty<int>(), new[] { slot });
        /// <summary>
        /// Joins what two code paths may leave in the same stack position. It builds new lists and
        /// leaves both operands unchanged, because one Value can sit in several saved stacks at
        /// once.
        /// </summary>
        public Value Or(Value other) => ReferenceEquals(this, other) ? this
            : new(Constants.Union(other.Constants).ToList(), Slots.Union(other.Slots).ToList());
    }

    private sealed class Analysis
    {
        private readonly Type type;
        private readonly List<Type> types = new();
        /// <summary>For each slot, the slots whose values flow into it.</summary>
        private readonly Dictionary<Slot, HashSet<Slot>> from = new();
        /// <summary>For each slot, the constants stored into it.</summary>
        private readonly Dictionary<Slot, HashSet<int>> constants = new();

        public Analysis(Type type)
        {
            this.type = type;
            // The walk up the base classes ends at the first one from another assembly, so engine
            // and framework base classes are not read.
            for (var t = type; t != null && t.Assembly == type.Assembly; t = t.BaseType) AddWithNested(t);
            // Constructors are included because field initialisers run there; a constant given to
            // a field at its declaration is stored by constructor code.
            foreach (var t in types)
                foreach (var m in t.GetMethods(Declared).Cast<MethodBase>().Concat(t.GetConstructors(Declared)))
                    Read(m);
        }

        /// <summary>
        /// DeclaredOnly keeps inherited methods out of each class's list; the base classes are
        /// visited on their own, so no method is read twice.
        /// </summary>
        private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

        private void AddWithNested(Type t)
        {
            types.Add(t);
            // Lambda and iterator bodies live in nested classes, often several levels deep, hence
            // the recursion.
            foreach (var n in t.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic)) AddWithNested(n);
        }

        /// <summary>
        /// Virtual calls are filed under the override that Target picks, so sink has to be that
        /// override for their arguments to be found directly.
        /// </summary>
        public IReadOnlySet<int> Reaching(MethodInfo sink, int parameter)
        {
            var result = new SortedSet<int>();
            var seen = new HashSet<Slot>();
            var work = new Stack<Slot>();
            // Argument 0 of an instance method is "this", so its parameter 0 is looked up as
            // argument 1; a static method needs no shift.
            work.Push(Argument(sink, sink.IsStatic ? parameter : parameter + 1));
            while (work.Count > 0)
            {
                var s = work.Pop();
                // Slots can feed each other in a circle, as in recursion or two fields copied back
                // and forth; skipping those already seen makes the walk end.
                if (!seen.Add(s)) continue;
                if (constants.TryGetValue(s, out var cs)) result.UnionWith(cs);
                if (from.TryGetValue(s, out var sources)) foreach (var source in sources) work.Push(source);
            }
            return result;
        }

        /// <summary>
        /// Slots compare by module and metadata token, so a method reached through different
        /// reflection objects gives the same slot. A token is unique just within its module, which
        /// is why the module is part of the slot.
        /// </summary>
        private static Slot Argument(MethodBase m, int index) => new("arg", m.Module, m.MetadataToken, index);
        private static Slot Local(MethodBase m, int index) => new("local", m.Module, m.MetadataToken, index);
        private static Slot Return(MethodBase m) => new("return", m.Module, m.MetadataToken, 0);
        private static Slot Field(FieldInfo f) => new("field", f.Module, f.MetadataToken, 0);

        /// <summary>
        /// Adds to what is known of a slot and takes nothing away: a later store does not cancel an
        /// earlier one. The order in which methods are read therefore does not matter.
        /// </summary>
        private void Flow(Value v, Slot into)
        {
            foreach (var c in v.Constants)
            {
                if (!constants.TryGetValue(into, out var set)) constants[into] = set = new HashSet<int>();
                set.Add(c);
            }
            foreach (var s in v.Slots)
            {
                if (!from.TryGetValue(into, out var set)) from[into] = set = new HashSet<Slot>();
                set.Add(s);
            }
        }

        /// <summary>The method a call runs: for a virtual call, its override in the analysed type when it has one.</summary>
        private MethodBase Target(MethodBase called, bool virtualCall)
        {
            // A plain call, such as base.X(), names the exact method to run and is left alone, as
            // is a method declared outside the analysed type's ancestry.
            if (!virtualCall || called is not MethodInfo { IsVirtual: true } virt || !virt.DeclaringType!.IsAssignableFrom(type)) return called;
            // Comparing base definitions matches overrides through several levels and rejects an
            // unrelated method that merely shares the name. The search starts at the analysed
            // type, so the most derived override wins.
            var root = virt.GetBaseDefinition();
            for (var t = type; t != null && t != virt.DeclaringType; t = t.BaseType)
                foreach (var m in t.GetMethods(Declared))
                    if (m.Name == virt.Name && m.GetBaseDefinition() == root) return m;
            return called;
        }

        private void Read(MethodBase method)
        {
            byte[]? il;
            try { il = method.GetMethodBody()?.GetILAsByteArray(); }
            catch (InvalidOperationException) { return; }
            // Abstract methods have no body and contribute nothing.
            if (il == null) return;
            var module = method.Module;
            // Tokens inside generic code can refer to type parameters, and resolving them needs
            // these arguments as context.
            Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } dt ? dt.GetGenericArguments() : null;
            Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
            var stack = new List<Value>();
            // Stacks saved for jump targets, by IL offset. The code is read once from top to
            // bottom, so a stack saved for a backward jump is not used again; values carried round
            // a loop in locals still count, since slots ignore order.
            var atLabel = new Dictionary<int, List<Value>>();
            bool reachable = true;
            // A catch or filter handler starts with the exception object on the stack, which no
            // jump in the code would put there.
            foreach (var h in method.GetMethodBody()!.ExceptionHandlingClauses)
                if (h.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter)
                    atLabel[h.HandlerOffset] = new List<Value> { Value.Unknown };

            Value Pop()
            {
                // An empty stack yields Unknown instead of an exception, so a lost value costs
                // knowledge but does not stop the reading.
                if (stack.Count == 0) return Value.Unknown;
                var v = stack[^1];
                stack.RemoveAt(stack.Count - 1);
                return v;
            }
            void Branch(int target)
            {
                // The first jump to a target saves a copy, because the live stack keeps changing;
                // later jumps merge into it position by position from the bottom.
                if (!atLabel.TryGetValue(target, out var known)) atLabel[target] = new List<Value>(stack);
                else for (int i = 0; i < Math.Min(known.Count, stack.Count); i++) known[i] = known[i].Or(stack[i]);
            }

            for (int pc = 0; pc < il.Length;)
            {
                if (atLabel.TryGetValue(pc, out var joined))
                {
                    // After an instruction that does not fall through, the stack is what the jumps
                    // brought; otherwise both are merged. For F(c ? 1 : 2) with a static F, the
                    // branch loading 2 jumps to the call and saves [2], the other falls into it
                    // with [1], and the argument becomes {1, 2}.
                    if (!reachable) stack = new List<Value>(joined);
                    else for (int i = 0; i < Math.Min(joined.Count, stack.Count); i++) stack[i] = stack[i].Or(joined[i]);
                }
                else if (!reachable) stack.Clear();
                reachable = true;

                short code = il[pc++];
                // Two-byte opcodes start with 0xFE, and OpCode.Value holds them as negative
                // shorts: ceq, 0xFE01, is looked up as -511.
                if (code == 0xFE) code = (short)(0xFE00 | il[pc++]);
                if (!OpCodesByValue.TryGetValue(code, out var op)) return; // not code this reader knows: nothing taken from it
                int operandAt = pc;
                // One-byte operands are read unsigned, which suits variable indexes; constants and
                // jump offsets get their sign back through the sbyte casts below. For a switch
                // this is the number of targets.
                int operand = op.OperandType switch
                {
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => il[pc],
                    OperandType.InlineVar => BitConverter.ToUInt16(il, pc),
                    OperandType.InlineNone => 0,
                    OperandType.InlineSwitch => BitConverter.ToInt32(il, pc),
                    OperandType.InlineI8 or OperandType.InlineR => 0,
                    _ => BitConverter.ToInt32(il, pc),
                };
                // From here pc is the start of the next instruction, the point jump offsets count
                // from. A switch with 3 targets takes 4 + 4 * 3 = 16 operand bytes.
                pc += op.OperandType switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * operand,
                    _ => 4,
                };

                string name = op.Name!;
                if (name.StartsWith("ldc.i4", StringComparison.Ordinal))
                {
                    // The short forms carry the number in their name: "ldc.i4.7" ends in '7' and
                    // gives 7. "ldc.i4.m1" needs its own case, as its last character would give 1.
                    // Booleans and enum members load the same way, so true counts as 1.
                    int value = name switch
                    {
                        "ldc.i4" => operand,
                        "ldc.i4.s" => (sbyte)operand,
                        "ldc.i4.m1" => -1,
                        _ => name[^1] - '0',
                    };
                    stack.Add(Value.Of(value));
                }
                else if (name.StartsWith("ldarg", StringComparison.Ordinal) && !name.StartsWith("ldarga", StringComparison.Ordinal))
                    stack.Add(Value.Of(Argument(method, ShortIndex(name, operand))));
                else if (name.StartsWith("ldloc", StringComparison.Ordinal) && !name.StartsWith("ldloca", StringComparison.Ordinal))
                    stack.Add(Value.Of(Local(method, ShortIndex(name, operand))));
                else if (name.StartsWith("starg", StringComparison.Ordinal)) Flow(Pop(), Argument(method, operand));
                else if (name.StartsWith("stloc", StringComparison.Ordinal)) Flow(Pop(), Local(method, ShortIndex(name, operand)));
                else if (name == "dup") { var v = Pop(); stack.Add(v); stack.Add(v); }
                else if (name is "ldfld" or "ldsfld")
                {
                    // The object is dropped: a field is one slot for all instances, so a value
                    // stored through one object is seen when read through another.
                    if (name == "ldfld") Pop();
                    var f = Resolve(() => module.ResolveField(operand, typeArgs, methodArgs));
                    stack.Add(f == null ? Value.Unknown : Value.Of(Field(f)));
                }
                else if (name is "stfld" or "stsfld")
                {
                    var v = Pop();
                    if (name == "stfld") Pop();
                    var f = Resolve(() => module.ResolveField(operand, typeArgs, methodArgs));
                    if (f != null) Flow(v, Field(f));
                }
                else if (name is "call" or "callvirt" or "newobj")
                {
                    var called = Resolve(() => module.ResolveMethod(operand, typeArgs, methodArgs));
                    // Without the method its argument count is unknown, and the stack could not be
                    // followed past the call. Reading of this method stops; flows recorded so far
                    // stay.
                    if (called == null) return;
                    int count = called.GetParameters().Length + (called.IsStatic || name == "newobj" ? 0 : 1);
                    var args = new Value[count];
                    // The last argument is on top, so they are popped from last to first. For
                    // this.Show(3), args[0] is "this" and args[1] is 3, which flows into argument
                    // 1, the slot Reaching starts from for parameter 0.
                    for (int i = count - 1; i >= 0; i--) args[i] = Pop();
                    var target = Target(called, name == "callvirt");
                    int shift = name == "newobj" ? 1 : 0; // a constructor's arguments come after the object it makes
                    for (int i = 0; i < count; i++) Flow(args[i], Argument(target, i + shift));
                    if (name == "newobj") stack.Add(Value.Unknown);
                    else if (called is MethodInfo mi && mi.ReturnType != typeof(void)) stack.Add(Value.Of(Return(target)));
                }
                else if (name == "calli") return; // no such calls in game code; its stack effect is not read here
                else if (name == "ret")
                {
                    // Constructors and void methods leave nothing on the stack here, so there is
                    // nothing to pop.
                    if (method is MethodInfo { ReturnType: var rt } && rt != typeof(void)) Flow(Pop(), Return(method));
                    reachable = false;
                }
                else
                {
                    // Other instructions just keep the stack depth right; their results are
                    // Unknown, so n + 1 yields no constant. The pops come before Branch because a
                    // jump target sees the stack without the tested condition.
                    for (int i = Pops(op); i > 0; i--) Pop();
                    for (int i = Pushes(op); i > 0; i--) stack.Add(Value.Unknown);
                    if (op.OperandType == OperandType.ShortInlineBrTarget) Branch(pc + (sbyte)operand);
                    else if (op.OperandType == OperandType.InlineBrTarget) Branch(pc + operand);
                    else if (op.OperandType == OperandType.InlineSwitch)
                        for (int i = 0; i < operand; i++) Branch(pc + BitConverter.ToInt32(il, operandAt + 4 + 4 * i));
                    // Conditional jumps and switch are absent because they can fall through to the
                    // next instruction with the stack intact.
                    if (op.FlowControl is FlowControl.Branch or FlowControl.Throw || name is "leave" or "leave.s" or "endfinally" or "rethrow")
                        reachable = false;
                }
            }
        }

        /// <summary>
        /// "ldloc.2" gives 2 from its name; "ldloc.s" ends in a letter and "ldloc" has no suffix,
        /// so both use the operand.
        /// </summary>
        private static int ShortIndex(string name, int operand) =>
            name.Length > 6 && name[^2] == '.' && char.IsDigit(name[^1]) ? name[^1] - '0' : operand;

        private static T? Resolve<T>(Func<T?> resolve) where T : class
        {
            // These failures mean the token could not be resolved and become null, which callers
            // handle; other exceptions pass through.
            try { return resolve(); }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMemberException) { return null; }
        }

        /// <summary>
        /// Instructions with a variable stack effect, the calls and ret, are handled in Read before
        /// this is asked, so fixed counts are enough.
        /// </summary>
        private static int Pops(OpCode op) => op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
                or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
            StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
                or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref
                or StackBehaviour.Popref_popi_pop1 => 3,
            _ => 0,
        };

        private static int Pushes(OpCode op) => op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
    }
}
